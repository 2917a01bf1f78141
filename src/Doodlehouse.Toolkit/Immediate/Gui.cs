namespace Doodlehouse.Toolkit;

/// <summary>
/// An immediate-mode interface for developer tools: its owner describes every control in every <see cref="Pass"/>,
/// and each call answers with what the user did to that control. Behind the calls stand ordinary widgets, matched by
/// their order, so a pass that describes the same thing again draws nothing.
/// </summary>
public sealed class Gui : Component
{
    private const float Gap = 3;
    private const float FieldPadding = 12;
    private const float ThumbThickness = 14;
    private const int TrackBands = 32;

    private static readonly Color _wellColor = Color.Parse("#15121EE6");

    private readonly List<Widget> _controls = [];
    private readonly HashSet<Widget> _used = [];
    private readonly Dictionary<Widget, Vector2> _held = [];
    private int _next;

    public GuiSkin Skin { get; set; } = new();

    /// <summary>Shows the controls that <paramref name="describe"/> asks for, and no others.</summary>
    public void Pass(Action<Gui> describe)
    {
        _next = 0;
        describe(this);
        DropControlsFrom(_next);
        _used.Clear();
        _held.Clear();
    }

    /// <summary>A sheet of colour that takes the touches on it; dark if no colour is given.</summary>
    public void Box(Rect rect, Color? color = null) => Next(rect, () => new Graph()).DrawRect(color ?? _wellColor);

    /// <returns>The height that the text takes, which is of use when <paramref name="rect"/> has none.</returns>
    public float Label(Rect rect, string text, Color? color = null, float? size = null)
    {
        var label = Next(rect, () => new TextBlock());
        label.Style = new TextStyle(size ?? Skin.LabelSize, Align.Left, VAlign.Middle, Wrap: true);
        label.Text = text;
        label.Color = color ?? Color.White;
        return label.TextSize.Y;
    }

    /// <returns>Whether it was pressed since the last pass.</returns>
    public bool Button(Rect rect, string text, Color? color = null) =>
        Plate(rect, text, color, Skin.ButtonSize, Align.Center);

    /// <returns>Its state after what the user did.</returns>
    public bool Toggle(Rect rect, bool isOn, string text, Color? color = null) =>
        Plate(rect, $"{(isOn ? '●' : '○')} {text}", color, Skin.ToggleSize, Align.Left) != isOn;

    /// <summary>A line to type in. What the user has typed since the last pass replaces <paramref name="text"/>.</summary>
    /// <returns>Whether Enter was pressed in it.</returns>
    public bool TextField(Rect rect, string name, ref string text)
    {
        Box(Inset(rect, Gap, Gap));
        var field = Next(Inset(rect, FieldPadding, Gap), () =>
        {
            var input = new TextInput { Color = Color.White };
            input.Submitted += () => _used.Add(input);
            return input;
        });
        field.Name = name;
        field.Style = new TextStyle(Skin.TextFieldSize, Align.Left, VAlign.Middle, Wrap: false);

        // Data remembers what the owner knows of, so any other text is the user's.
        field.Text = field.Data = text = field.Text == (field.Data ?? "") ? text : field.Text!;
        return _used.Contains(field);
    }

    /// <summary>A horizontal slider from 0 to 1, whose track shows the colour that each value stands for.</summary>
    /// <returns>Its value after what the user did.</returns>
    public float Slider(Rect rect, string name, float value, Func<float, Color> track)
    {
        var band = rect.Width / TrackBands;
        for (var i = 0; i < TrackBands; i++)
        {
            // Whole units leave no seam between two bands.
            var (left, right) = (MathF.Round(rect.X + (i * band)), MathF.Round(rect.X + ((i + 1) * band)));
            Box(
                new Rect(left, rect.Y + FieldPadding, right - left, rect.Height - (2 * FieldPadding)),
                track(i / (TrackBands - 1f))
            );
        }

        var thumb = new Rect(
            rect.X + (value * rect.Width) - (ThumbThickness / 2),
            rect.Y + Gap,
            ThumbThickness,
            rect.Height - (2 * Gap)
        );
        Box(Inset(thumb, -Gap, -Gap), Color.Black);
        Box(thumb, Color.White);
        return Grip(rect, name)?.X ?? value;
    }

    /// <summary>A boxed view onto taller content, moved by its bar, by a finger or by the wheel.</summary>
    /// <param name="rect">The view with its bar.</param>
    /// <param name="scroll">How far down it is scrolled; kept by the owner.</param>
    /// <param name="describe">Describes the content, given the part that is in view, and returns its whole height.</param>
    public void ScrollView(Rect rect, ref float scroll, Func<Gui, Rect, float> describe)
    {
        Box(rect);
        var bar = rect with { X = rect.Right - Skin.ScrollBarWidth, Width = Skin.ScrollBarWidth };
        var view = Next(rect with { Width = rect.Width - bar.Width }, () => new GuiScrollView());
        view.Content.Skin = Skin;
        scroll = view.Show(scroll, describe);

        var range = Math.Max(0, view.Content.Height - rect.Height);
        var length = Math.Min(bar.Height, Math.Max(bar.Width, bar.Height * rect.Height / (rect.Height + range)));
        var travel = bar.Height - length;
        var thumb = bar with { Y = bar.Y + (range > 0 ? travel * scroll / range : 0), Height = length };
        Box(Inset(thumb, FieldPadding, Gap), Color.White.WithAlpha(range > 0 ? 0.5f : 0));
        if (Grip(bar, "scrollBar") is { } grip && travel > 0)
        {
            scroll = range * Math.Clamp(((grip.Y * bar.Height) - (length / 2)) / travel, 0, 1);
        }
    }

    private static Rect Inset(Rect rect, float x, float y) =>
        new(rect.X + x, rect.Y + y, rect.Width - (2 * x), rect.Height - (2 * y));

    private bool Plate(Rect rect, string text, Color? color, float size, Align align)
    {
        var button = Next(Inset(rect, Gap, Gap), () =>
        {
            var made = new PlainButton();
            made.Clicked += _ => _used.Add(made);
            return made;
        });
        var title = button.TitleText!;
        title.Text = text;
        title.Color = color ?? Color.White;
        title.Style = title.Style with { FontSize = size, Align = align };
        return _used.Contains(button);
    }

    /// <summary>An unseen area. Answers with where a finger is dragging in it, from 0 to 1 each way.</summary>
    private Vector2? Grip(Rect rect, string name)
    {
        var grip = Next(rect, () =>
        {
            var made = new Component { Opaque = true };
            made.TouchBegan += Follow;
            made.TouchMoved += Follow;
            return made;
        });
        grip.Name = name;
        return _held.TryGetValue(grip, out var point)
            ? Vector2.Clamp(point / rect.Size, Vector2.Zero, Vector2.One)
            : null;

        void Follow(TouchEvent touch)
        {
            touch.Capture();
            _held[touch.Sender] = touch.Sender.GlobalToLocal(touch.Position);
        }
    }

    private T Next<T>(Rect rect, Func<T> make)
        where T : Widget
    {
        if (_next == _controls.Count || _controls[_next].GetType() != typeof(T))
        {
            DropControlsFrom(_next);
            _controls.Add(Add(make()));
        }

        var control = (T)_controls[_next++];
        control.Position = rect.Position;
        control.Size = rect.Size;
        return control;
    }

    private void DropControlsFrom(int index)
    {
        while (_controls.Count > index)
        {
            _controls[^1].Dispose();
            _controls.RemoveAt(_controls.Count - 1);
        }
    }
}

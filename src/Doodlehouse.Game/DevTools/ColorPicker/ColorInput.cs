/*
 * Lets a developer edit the picker's colour in a panel over the stage. A subscription to the
 * picker shows the panel through Show, and OnFrame draws it while it is visible. Each pass first
 * takes over a colour that was set elsewhere; then the sliders or the hex field write to
 * picker.color, and the picker's own frame step tells the subscriber. _shown and _hsv must be
 * updated with every edit made here, or the next pass would take it for a foreign one and work the
 * sliders out anew.
 */
namespace Doodlehouse.Game.DevTools.ColorPicker;

/// <summary>Sliders and a hex field for the picker's colour. They come up whenever something subscribes to the picker.</summary>
public sealed class ColorInput(OrvEdtColorPicker picker) : SceneComponent
{
    private const float RowHeight = 88;
    private const float Margin = 20;
    private const float CaptionWidth = 150;
    private const float DoneWidth = 170;
    /// <summary>
    /// Four sliders and the hex row at 88 each, with a margin above and below: 5 × 88 + 2 × 20 =
    /// 480.
    /// </summary>
    private const float PanelHeight = (5 * RowHeight) + (2 * Margin);

    /// <summary>The length of "#RRGGBB". Shorter forms would be taken for colours while a longer one is being typed.</summary>
    private const int FullHexLength = 7;

    private static readonly Color _panelColor = Color.Parse("#2A2539");

    private readonly Gui _gui = new() { Visible = false };
    private bool _isAtTop;
    private string _hex = "";
    /// <summary>
    /// Null before the first draw, so that even a default colour counts as different and fills the
    /// sliders and the hex field.
    /// </summary>
    private Color? _shown;

    // Kept apart from the colour, which loses its hue when it passes through grey.
    private (float H, float S, float V) _hsv;

    protected override void OnCreate()
    {
        Stage.Overlay.Add(_gui);
        picker.SubscriberChanged += Show;
    }

    protected override void OnFrame()
    {
        if (_gui.Visible)
        {
            _gui.Pass(Draw);
        }
    }

    protected override void OnDestroy()
    {
        picker.SubscriberChanged -= Show;
        _gui.Dispose();
    }

    private static float DrawSlider(Gui gui, Rect row, string name, float value, Func<float, Color> track)
    {
        gui.Label(row with { Width = CaptionWidth - Margin }, name);
        return gui.Slider(
            row with
            {
                X = row.X + CaptionWidth,
                Width = row.Width - CaptionWidth - Margin,
            },
            name,
            value,
            track
        );
    }

    private void Show(bool visible)
    {
        _gui.Visible = visible;

        // Away from the swatch that was touched, so that it can be watched.
        _isAtTop = Stage.TouchPosition.Y > Screen.Height / 2;
    }

    private void Draw(Gui gui)
    {
        if (picker.color != _shown)
        {
            (_shown, _hsv, _hex) = (picker.color, picker.color.ToHsv(), picker.color.ToHex());
        }

        var panel = new Rect(0, _isAtTop ? 0 : Screen.Height - PanelHeight, Screen.Width, PanelHeight);
        var row = new Rect(Margin, panel.Y + Margin, panel.Width - (2 * Margin), RowHeight);
        gui.Box(panel, _panelColor);
        DrawSliders(gui, row);
        DrawLastRow(gui, row with { Y = panel.Bottom - Margin - RowHeight });
    }

    private void DrawSliders(Gui gui, Rect row)
    {
        var ((h, s, v), alpha) = (_hsv, picker.color.A);
        var hsv = (
            H: DrawSlider(gui, row, "Hue", h, hue => Color.FromHsv(hue, 1, 1)),
            S: DrawSlider(gui, Below(1), "Colour", s, saturation => Color.FromHsv(h, saturation, v)),
            V: DrawSlider(gui, Below(2), "Light", v, value => Color.FromHsv(h, s, value))
        );
        var opacity = DrawSlider(gui, Below(3), "Opacity", alpha, picker.color.WithAlpha);
        // At grey a new hue leaves the colour as it was, so the slider values are compared, not
        // the colours. For the same reason the sliders' own values are stored below rather than
        // worked out from the colour.
        if (hsv != _hsv || opacity != alpha)
        {
            picker.color = Color.FromHsv(hsv.H, hsv.S, hsv.V).WithAlpha(opacity);
            (_shown, _hsv, _hex) = (picker.color, hsv, picker.color.ToHex());
        }

        Rect Below(int rows) => row with { Y = row.Y + (rows * RowHeight) };
    }

    private void DrawLastRow(Gui gui, Rect row)
    {
        gui.Box(row with { Width = CaptionWidth - Margin }, picker.color);

        var before = _hex;
        var field = row with { X = row.X + CaptionWidth, Width = row.Width - CaptionWidth - DoneWidth };
        var entered = gui.TextField(field, "Hex", ref _hex);
        // "#FFF" has 4 characters and waits until TextField returns true; "#FFAA00" has 7 and
        // applies at once. Text that does not parse leaves the colour alone, and _hex is not
        // rewritten, so typing can go on.
        if ((entered || (_hex != before && _hex.Length >= FullHexLength)) && Color.TryParse(_hex, out var typed))
        {
            picker.color = typed;
            (_shown, _hsv) = (typed, typed.ToHsv());
        }

        if (gui.Button(row with { X = field.Right, Width = DoneWidth }, "Done"))
        {
            // This hides the panel without unsubscribing anyone; the next SubscriberChanged sets
            // the visibility again.
            _gui.Visible = false;
        }
    }
}

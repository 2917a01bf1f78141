namespace Doodlehouse.Toolkit;

/// <summary>A bar across the foot of the stage for typing one line, which Enter confirms.</summary>
public sealed class ScreenKeyboard
{
    private const float BarHeight = 112;
    private const float Margin = 24;

    private Component? _bar;
    private TextInput? _input;

    /// <summary>Whether the player has confirmed the text since it was opened.</summary>
    public bool IsDone { get; private set; }

    public string Text => _input?.Text ?? "";

    public void Open(string text)
    {
        Close();
        var size = new Vector2(Stage.Overlay.Width, BarHeight);
        _bar = Stage.Overlay.Add(
            new Component
            {
                Size = size,
                Y = Stage.Overlay.Height - BarHeight,
                Pin = Pin.Bottom,
            }
        );
        _bar.Add(new Graph { Size = size, Stroke = Color.Black }).DrawRect(Color.White);
        _input = _bar.Add(
            new TextInput
            {
                Text = text,
                X = Margin,
                Size = size - new Vector2(2 * Margin, 0),
            }
        );
        _input.Submitted += () => IsDone = true;
        TextInput.Focused = _input;
    }

    public void Close()
    {
        _bar?.Dispose();
        (_bar, _input, IsDone) = (null, null, false);
    }
}

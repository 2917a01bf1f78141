using System.Globalization;
using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>One line of text that the player can type after touching it.</summary>
public class TextInput : TextBlock
{
    private const float CaretWidth = 3;

    public TextInput() => Touchable = true;

    /// <summary>The player changed the text.</summary>
    public event Action? Edited;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>The input that takes the keyboard, or null.</summary>
    public static TextInput? Focused
    {
        get;
        set
        {
            field?.Invalidate();
            field = value;
            field?.Invalidate();
            Input.WantsText = value is not null;
        }
    }

    protected override void OnRemovedFromStage()
    {
        if (Focused == this)
            Focused = null;
    }

    internal void Type(in InputEvent input)
    {
        var text = Text!;
        if (input.Key == Key.Enter)
        {
            Focused = null;
            Submitted?.Invoke();
        }
        else if (input.Key == Key.Backspace && text.Length > 0)
            Edit(text[..StringInfo.ParseCombiningCharacters(text)[^1]]);
        else if (input.Key == Key.Copy)
            Device.Clipboard = text;
        else if (input.Key == Key.Paste)
            Edit(text + Device.Clipboard.ReplaceLineEndings(" "));
        else if (input.Text is not null)
            Edit(text + input.Text);
    }

    /// <summary>Its caret shows when it is empty too.</summary>
    private protected override bool TryEnlistParts(DisplayList list, Pose pose) => false;

    // The caret stands after the text, also in an empty box.
    private protected override Rect? ContentBounds =>
        base.ContentBounds is { } text ? text.Union(Layout.Caret with { Width = CaretWidth }) : null;

    internal override void DrawContent(SKCanvas canvas, float alpha)
    {
        base.DrawContent(canvas, alpha);
        if (Focused != this)
            return;

        var caret = Layout.Caret with { Width = CaretWidth };
        canvas.DrawRect(caret.ToSkia(), Paints.Fill(Color, alpha));
    }

    private void Edit(string text)
    {
        Text = text;
        Edited?.Invoke();
    }
}

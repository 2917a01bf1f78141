using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>Text that wraps and shrinks to fit the widget's size.</summary>
public class TextBlock : Widget
{
    private static readonly Color Ink = Color.Parse("#3A2E4D");

    private string _text = "";
    private TextStyle _style = new(FontSize: 36, Align.Center, VAlign.Middle, Wrap: true);
    private Color _color = Ink;
    private Color _stroke = Color.Clear;
    private float _strokeWidth = 6;
    private TextLayout? _layout;

    public TextBlock() => Touchable = false;

    public override string? Text
    {
        get => _text;
        set => Relayout(ref _text, value ?? "");
    }

    public override Color Color
    {
        get => _color;
        set => Change(ref _color, value);
    }

    public TextStyle Style
    {
        get => _style;
        set => Relayout(ref _style, value);
    }

    public float FontSize
    {
        get => _style.FontSize;
        set => Style = _style with { FontSize = value };
    }

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Layout.Size;

    private protected virtual bool ReadsMarkup => false;

    // The lines as they are laid out, not the whole box: a short caption in a wide button changes only its own pixels.
    // That takes in what glyphs overhang their lines, and a text that cannot shrink any further and overflows its box.
    private protected override Rect? ContentBounds => Layout.InkBounds.Inflate(_strokeWidth);

    private protected TextLayout Layout => _layout ??= TextLayout.Build(_text, ReadsMarkup, _style, Size);

    public override void Dispose()
    {
        ForgetLayout();
        base.Dispose();
    }

    protected override void OnSizeChanged(Vector2 before) => ForgetLayout();

    internal override void Configure(PackageNode node)
    {
        base.Configure(node);
        Text = node.Translated("text");
        Style = new TextStyle(
            node.Number("fontSize") ?? _style.FontSize,
            node.Choice<Align>("align") ?? _style.Align,
            node.Choice<VAlign>("valign") ?? _style.VAlign,
            node.Flag("wrap") ?? _style.Wrap
        );
        _stroke = node.Color("stroke") ?? _stroke;
        _strokeWidth = node.Number("strokeWidth") ?? _strokeWidth;
    }

    internal override void DrawContent(SKCanvas canvas, float alpha)
    {
        if (_text.Length > 0)
            Layout.Draw(canvas, _color, _stroke, _stroke.A > 0 ? _strokeWidth : 0, alpha);
    }

    /// <summary>An empty text is left out of the list, so that moving or fading it costs no drawing.</summary>
    private protected override bool TryEnlistParts(DisplayList list, Pose pose) => _text.Length == 0;

    private void Relayout<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            ForgetLayout();
    }

    private void ForgetLayout()
    {
        _layout?.Dispose();
        _layout = null;
    }
}

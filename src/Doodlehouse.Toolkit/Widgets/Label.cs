namespace Doodlehouse.Toolkit;

/// <summary>A component whose text is that of its child "title" and whose icon is that of its child "icon".</summary>
public class Label : Component
{
    private string? _title;
    private string? _icon;

    public Label() => Opaque = true;

    /// <summary>Null when its instance sets neither title, icon, title colour nor font size.</summary>
    public AuthoredLabel? Authored { get; private set; }

    public Widget? TitleWidget => Find("title");
    public Widget? IconWidget => Find("icon");

    public override string? Text
    {
        get => TitleWidget?.Text ?? _title;
        set
        {
            _title = value;
            TitleWidget?.Text = value;
        }
    }

    public override string? Icon
    {
        get => IconWidget?.Icon ?? _icon;
        set
        {
            _icon = value;
            IconWidget?.Icon = value;
        }
    }

    /// <summary>The text that shows the title, through any nested labels; null when there is none.</summary>
    public TextBlock? TitleText => TitleWidget as TextBlock ?? (TitleWidget as Label)?.TitleText;

    internal override void Configure(PackageNode node)
    {
        var authored = new AuthoredLabel(
            node.Translated("title"),
            node.Text("icon"),
            node.Color("titleColor"),
            (int)(node.Number("fontSize") ?? 0)
        );
        base.Configure(node);
        if (authored is { Title: null, Icon: null, TitleColor: null, FontSize: 0 })
            return;

        Authored = authored;
        if (authored.Title is not null)
            Text = authored.Title;
        if (authored.Icon is not null)
            Icon = authored.Icon;
        if (authored.TitleColor is { } color)
            TitleText?.Color = color;
        if (authored.FontSize > 0)
            TitleText?.FontSize = authored.FontSize;
    }
}

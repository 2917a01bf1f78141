namespace Doodlehouse.Game.Framework.UI;

/// <summary>Reads the label attributes of one instance, which level authors use to carry data. Other widgets have none.</summary>
public static class GLabelCustomPropertyUtils
{
    /// <summary>The instance's font size, or 0.</summary>
    public static int FetchFontSize(Widget instance) => Authored(instance)?.FontSize ?? 0;

    /// <param name="instance">The widget.</param>
    /// <param name="title">"" if it has no label attributes at all; null if it has others but no title.</param>
    /// <param name="color">Its title colour, or black.</param>
    public static void FetchTitleInfo(Widget instance, out string? title, out Color color)
    {
        var authored = Authored(instance);
        title = authored is null ? "" : authored.Title;
        color = authored?.TitleColor ?? Color.Black;
    }

    /// <summary>The instance's icon, or null.</summary>
    public static string? FetchIcon(Widget instance) => Authored(instance)?.Icon;

    private static AuthoredLabel? Authored(Widget instance) => (instance as Label)?.Authored;
}

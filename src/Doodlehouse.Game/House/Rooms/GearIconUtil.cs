namespace Doodlehouse.Game.House.Rooms;

/// <summary>Reads back the pictures that a package gives a widget on the pages of a controller.</summary>
public static class GearIconUtil
{
    /// <summary>The icon on that page, or null when the widget's icon follows no controller.</summary>
    public static string? FetchUrl(Widget owner, int page) => owner.FindGear(WidgetProperty.Icon)?.ValueOn(page).Text;
}

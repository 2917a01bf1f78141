namespace Doodlehouse.Game.Framework.UI;

public static class GearIconUtil
{
    /// <summary>The icon that a widget shows on a page.</summary>
    /// <exception cref="InvalidOperationException">Its icon follows no controller.</exception>
    public static string? FetchUrl(Widget owner, int page) =>
        (
            owner.FindGear(WidgetProperty.Icon) ?? throw new InvalidOperationException($"{owner} has no icon gear.")
        ).OrvHackFetchIcon(page);
}

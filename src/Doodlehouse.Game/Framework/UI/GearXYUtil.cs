namespace Doodlehouse.Game.Framework.UI;

public static class GearXYUtil
{
    /// <summary>The counterpart of <see cref="GearIconUtil.FetchUrl"/>. A position holds no address, so it finds none.</summary>
    public static string? FetchUrl(Widget owner, int page) =>
        owner.FindGear(WidgetProperty.Position)?.StoredOn(page)?.Text;
}

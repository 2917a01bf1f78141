namespace Doodlehouse.Game.UI.Apartment;

/// <summary>The town and the sky behind the building.</summary>
public partial class UIAptWorldBg
{
    public static UIAptWorldBg? inst => Newest.Of<UIAptWorldBg>();

    /// <summary>Scrolls to the same share of its way as the building: 0 at the top, 1 at the street.</summary>
    public void AlignBuildingHeight(float ratio) => Scroller!.Ratio = ratio;

    protected override void OnAfterAdded()
    {
        Scroller!.TouchScroll = false;
        Scroller.MovesOnWholePixels = true;
    }
}

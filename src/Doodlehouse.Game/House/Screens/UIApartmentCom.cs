namespace Doodlehouse.Game.UI.Apartment;

/// <summary>Scrolls the building, and the world behind it along with it.</summary>
public partial class UIApartmentCom
{
    /// <summary>How much sky the building can be scrolled to show above its roof.</summary>
    private const float SkyAboveRoof = 180;

    public static UIApartmentCom? inst => Newest.Of<UIApartmentCom>();

    /// <summary>Lets the building scroll up to a little sky above its roof, and no further; without a roof, not at all.</summary>
    public void KeepRoofInReach(Widget? roof) =>
        Scroller!.Least = roof is null ? float.MaxValue : comBuilding.TopLeft.Y + roof.TopLeft.Y - SkyAboveRoof;

    /// <summary>Starts at the street.</summary>
    public void PlayInitAnm()
    {
        Scroller!.Ratio = 1;
        AlignWorld();
    }

    /// <summary>Glides until the floor is in the middle of the view, as far as the building reaches.</summary>
    public void ScrollTo(Widget floor) => Scroller!.GlideTo(floor.TopLeft.Y + (floor.Height - Height) / 2);

    /// <summary>Inside a room the building stands still, and touches beside the room reach the world behind it.</summary>
    public void JoinRoom(bool inRoom)
    {
        ctrlState.PageName = inRoom ? "room" : "building";
        Scroller!.TouchScroll = Opaque = !inRoom;
        Scroller.Stop();
    }

    protected override void OnBuilt()
    {
        Scroller!.Scrolled += AlignWorld;
        Scroller.MovesOnWholePixels = true;
    }

    protected override void OnSizeChanged(Vector2 before)
    {
        // The building stands on the ground, so it is the bottom edge of the view that stays put.
        var fromBottom = Scroller is null ? 0 : Scroller.Position + before.Y;
        base.OnSizeChanged(before);
        Scroller?.Position = fromBottom - Height;
    }

    private void AlignWorld() => UIAptWorldBg.inst?.AlignBuildingHeight(Scroller!.Ratio);
}

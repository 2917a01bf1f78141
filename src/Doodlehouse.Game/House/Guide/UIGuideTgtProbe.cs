namespace Doodlehouse.Game.UI.Home;

/// <summary>An invisible marker inside a tutorial step's target, which says where the hole and the bubble go.</summary>
public partial class UIGuideTgtProbe
{
    public GUIDE_ID guideId { get; private set; }

    public static UIGuideTgtProbe PinProbe(GUIDE_ID id, Component holder)
    {
        var probe = CreateInstance();
        probe.Visible = probe.Touchable = false;
        probe.guideId = id;
        probe.ctrlGuideType.Page = (int)id;
        return holder.Add(probe);
    }

    public static void PullProbe(UIGuideTgtProbe? probe) => probe?.Dispose();

    /// <summary>The area to tap, on the stage.</summary>
    public Rect FetchGuideArea() => gpSize.GlobalBounds;

    /// <summary>The point to point at, on the stage.</summary>
    public Vector2 FetchGuidePos() => gpGuidePos.GlobalPosition;
}

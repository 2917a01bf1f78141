/*
 * Registers each background once it is built and drops it on disposal, so that one static call can
 * switch the shadow page of all live ones together.
 */
namespace Doodlehouse.Game.UI.Home;

/// <summary>The bare wall and floor behind a room's slots.</summary>
public partial class UIBlankBGCom
{
    private static readonly List<UIBlankBGCom> lstCache = [];

    public static void OnRoomStateChange(bool inRoom)
    {
        foreach (var background in lstCache)
            background.ctlShadow.PageName = inRoom ? "inside" : "outside";
    }

    public override void Dispose()
    {
        lstCache.Remove(this);
        base.Dispose();
    }

    protected override void OnBuilt() => lstCache.Add(this);
}

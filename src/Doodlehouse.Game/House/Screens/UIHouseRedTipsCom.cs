/*
 * Keeps a static list of the badges from their building to their disposal, so one check of the
 * house lights or hides them together.
 */
namespace Doodlehouse.Game.UI.Common;

/// <summary>The red dot that says there is something to do in the house.</summary>
public partial class UIHouseRedTipsCom
{
    private static readonly List<UIHouseRedTipsCom> _lstCached = [];

    public bool IsLit => ctrlShowState.PageName == "shown";

    /// <summary>Brings every badge up to date.</summary>
    public static void CheckingShowTips()
    {
        var canExpend = HouseDataUtil.CanBuildAptLayer() != HOUSE_ROOM_TYPE.NONE;
        var hasRoomFinished = HouseDataUtil.HasRoomBuildFinished();
        foreach (var badge in _lstCached)
            badge.ValidateShowState(canExpend, hasRoomFinished);
    }

    public void ValidateShowState(bool canExpend, bool hasRoomFinished)
    {
        // With canExpend false and hasRoomFinished true, a badge on the "newFloor" page stays
        // hidden while the others light up.
        var isLit = canExpend || (hasRoomFinished && ctrlUse4.PageName != "newFloor");
        ctrlShowState.PageName = isLit ? "shown" : "hidden";
    }

    public override void Dispose()
    {
        // The static list would otherwise keep the disposed badge, and the next check would still
        // update it.
        _lstCached.Remove(this);
        base.Dispose();
    }

    protected override void OnBuilt() => _lstCached.Add(this);
}

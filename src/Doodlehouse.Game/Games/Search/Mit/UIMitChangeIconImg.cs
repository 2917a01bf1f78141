/*
 * Swaps the icon when tlModify reaches its evtChange hook, and reports progress only then,
 * although the probe counts as fixed from the tap.
 */
using Doodlehouse.Game.Games.Search.Mit;

namespace Doodlehouse.Game.UI.MitBase;

/// <summary>A wrong thing that turns into another drawing.</summary>
public partial class UIMitChangeIconImg
{
    protected override void OnBuilt() => tlModify.SetHook("evtChange", Change2EndIcon);

    protected override void Fix() => tlModify.Play();

    private void Change2EndIcon()
    {
        Icon = GearOf(WidgetProperty.Icon).OrvHackFetchIcon(IDX_END);
        MitProbeUtils.OnCorrectOnce();
    }
}

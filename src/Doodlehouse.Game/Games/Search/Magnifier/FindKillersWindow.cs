/*
 * Links a draggable lens to the cloth layer, whose mask follows it, and lays the filters over the
 * picture's holder once the window is shown. Each move of the lens on the stage makes UIHideItem
 * test its items, and a match comes back through OnFinded, which celebrates after a delay and
 * takes the lens out of the player's hand.
 */
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.Search;

namespace Doodlehouse.Game.Games.Search.Magnifier;

/// <summary>The search with a magnifier, which the first find ends. Only the developer scene "magnifier" opens it.</summary>
public sealed class FindKillersWindow : WindowExtend
{
    private const float EndDelay = 1;
    private const float WaterStrength = 0.11f;
    private const float WaterSpeed = 0.1f;

    private readonly DisturbFilter _filterWater = new() { strength = WaterStrength, timeFactor = WaterSpeed };
    private readonly DisturbFilter _filterOverLayer = new();
    private readonly ObjectAlphaMaskFilter _filterMask = new();

    public FindKillersWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = true;
    }

    public static FindKillersWindow? inst => Newest.Of<FindKillersWindow>();

    private UIFindKillerFrame _uiPanel => (UIFindKillerFrame)contentPane;

    /// <summary>
    /// The 1 second runs out before the found item's 1.2-second wait, so the celebration starts
    /// before the item flies to its slot.
    /// </summary>
    public void OnFinded() => Timers.After(this, EndDelay, ProcessFind);

    public override void Dispose()
    {
        _filterWater.Dispose();
        _filterOverLayer.Dispose();
        _filterMask.Dispose();
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        // A magnifier must be built by now, or inst is null. InitTarget puts the cloth's mask
        // under the lens at once, before any drag.
        UIMagnifier.inst!.InitTarget(_uiPanel.frmCloth);
        _uiPanel.comWH.Draggable = true;
        _uiPanel.comWH.KeepDragOnStage();
    }

    protected override void OnShown()
    {
        base.OnShown();
        AddWaterFilter();
    }

    private void AddWaterFilter()
    {
        var holder = _uiPanel.comWH;
        _filterWater.BlitTarget(holder.frmLayer);
        _filterOverLayer.BlitTarget(holder.imgOverLayer);
        _filterMask.JoinDevMode();
        _filterMask.BlitMask(holder, holder.imgMask);
    }

    private void ProcessFind()
    {
        Celebration.Play(_uiPanel, _uiPanel.gpPosA, _uiPanel.gpPosB);

        // The finger that made the find may still be holding the lens.
        _uiPanel.comMagnifier.Dragger.Stop();
    }
}

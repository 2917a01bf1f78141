namespace Doodlehouse.Game.UI.EraseBase;

/// <summary>The finger that shows where to rub. It steps aside while the player rubs, or it would hide the reveal.</summary>
public partial class UIEraseHint
{
    protected override void OnBuilt() => Timers.EveryFrame(this, () => grpHand.Visible = Stage.TouchCount == 0);
}

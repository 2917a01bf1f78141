using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Headless.Player.Matching;

internal sealed class CombineHideSolver : ILevelSolver
{
    private const float GripInward = 0.1f;

    public GAME_TYPE Kind => GAME_TYPE.CMB_HIDE;

    public void Solve(HeadlessGame game)
    {
        while (UICmbHideItem.itemCur is { } item)
        {
            // A shadow may have been left half off the sheet, but it follows a finger anywhere on it.
            var (shadow, place) = (UICmbHideLayer.inst!.imgMask.GlobalCenter, item.FetchEndRectInGlobal().Center);
            var grip = Vector2.Lerp(shadow, UICmbHideLayer.inst.GlobalCenter, GripInward);
            if (Stage.HitTest(grip)?.IsWithin(UICmbHideLayer.inst) == true)
                game.Drag(grip, grip + place - shadow);
            else
                game.Tap(place); // The hint's mark lies on the shadow, and a tap on it brings the shadow home.
            game.WaitUntil(() => item.Visible, what: $"{item} to be revealed");
        }
    }
}

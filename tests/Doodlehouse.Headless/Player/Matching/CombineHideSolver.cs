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
            var layer = UICmbHideLayer.inst!;
            var (shadow, place) = (layer.imgMask.GlobalCenter, item.FetchEndRectInGlobal().Center);
            var grip = Vector2.Lerp(shadow, layer.GlobalCenter, GripInward);
            var spot = layer.LocalToGlobal(layer.GlobalToLocal(place) + game.DropError.Next(UICmbHideLayer.SnapReach));
            if (Stage.HitTest(grip)?.IsWithin(layer) == true)
                game.Drag(grip, grip + spot - shadow);
            else
                game.Tap(place); // The hint's mark lies on the shadow, and a tap on it brings the shadow home.
            game.WaitUntil(() => item.Visible, what: $"{item} to be revealed");
        }
    }
}

using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Headless.Player.Matching;

internal sealed class CombineHideSolver : ILevelSolver
{
    public GAME_TYPE Kind => GAME_TYPE.CMB_HIDE;

    public void Solve(HeadlessGame game)
    {
        while (UICmbHideItem.itemCur is { } item)
        {
            game.Drag(UICmbHideLayer.inst!.imgMask.GlobalCenter, item.FetchEndRectInGlobal().Center);
            game.WaitUntil(() => item.Visible, what: $"{item} to be revealed");
        }
    }
}

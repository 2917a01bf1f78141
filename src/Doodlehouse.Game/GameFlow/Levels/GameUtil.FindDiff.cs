/*
 * Opens the find-differences window at the model's current level, read only after InitCfgInfo
 * calls back.
 */
using Doodlehouse.Game.Games.Search.FindDiff;

namespace Doodlehouse.Game.GameFlow.Levels;

public static partial class GameUtil
{
    public static void JoinFindDiff() =>
        JoinWithModel(DiffModel.inst.InitCfgInfo, () => Reopen(WindowId.FIND_DIFF, [DiffModel.inst.curLvId]));
}

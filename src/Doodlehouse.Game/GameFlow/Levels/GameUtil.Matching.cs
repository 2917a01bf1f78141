using Doodlehouse.Game.Games.Matching.Connect;
using Doodlehouse.Game.Games.Matching.Grouping;

namespace Doodlehouse.Game.GameFlow.Levels;

public static partial class GameUtil
{
    private const int CurrentLevel = -1;

    /// <param name="lv">The connect-pairs level to play; the player's current one unless given.</param>
    public static void JoinLiner(int lv = CurrentLevel) =>
        JoinWithModel(LinerModel.inst.Init, () =>
            Reopen(WindowId.LINER, [lv == CurrentLevel ? LinerModel.inst.lvCur : lv])
        );

    public static void JoinGrouper() => JoinWithModel(GrouperModel.inst.Init, () => Reopen(WindowId.GROUPER, []));
}

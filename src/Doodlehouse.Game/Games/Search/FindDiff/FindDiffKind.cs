using Doodlehouse.Game.UI.FindDiff;

namespace Doodlehouse.Game.Games.Search.FindDiff;

/// <summary>Spot the difference: the levels of its own file, by the id of the model's current one.</summary>
internal static class FindDiffKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.FIND_DIFF,
            CounterKey = PrefsDef.FIND_DIFF_LV,
            Package = UIPackageName.FindDIff,
            BindAll = FindDiffBinder.BindAll,
            Window = LevelWindow.Of<FindDiffGameWindow>(
                WindowId.FIND_DIFF,
                UIGamePlayFrame.CreateInstance,
                _ => new FindDiffGameWindow(DiffModel.inst.curLvId)
            ),
            Helpers = [WindowRow.Of<FullTipsWindow>(WindowId.FIND_DIFF_TIPS, UIFullTipFrame.CreateInstance)],
            OwnLevels = new(done => DiffModel.inst.InitCfgInfo(done)),
        };
}

using Doodlehouse.Game.Games.Search.Probes;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Game.Games.Search.Riddle;

/// <summary>Tap the answer to a riddle. Its package also holds the tip that every probe level opens.</summary>
internal static class RiddleKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.RIDDLE,
            CounterKey = PrefsDef.RIDDLE_LV,
            Package = UIPackageName.RiddleBase,
            BindAll = RiddleBaseBinder.BindAll,
            Window = LevelWindow.Of<RiddleGameWindow>(
                WindowId.RIDDLE,
                UIRiddleGameFrame.CreateInstance,
                info => new RiddleGameWindow(info)
            ),
            Helpers = [WindowRow.Of<RiddleTipWindow>(WindowId.RIDDLE_TIP, UIRiddleFullTipFrame.CreateInstance)],
            HasRemainingLv = RiddleCfg.HasRemainingLv,
        };
}

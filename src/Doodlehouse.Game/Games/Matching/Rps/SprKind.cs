/*
 * Describes the game as one shared record, built once: its counter, the package and binder for its
 * widgets, and how a window is made for a given game info.
 */
using Doodlehouse.Game.UI.SprBase;

namespace Doodlehouse.Game.Games.Matching.Rps;

/// <summary>Rock, paper, scissors.</summary>
internal static class SprKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.SPR,
            CounterKey = PrefsDef.SPR_LV,
            Package = UIPackageName.SprBase,
            BindAll = SprBaseBinder.BindAll,
            Window = LevelWindow.Of<SprGameWindow>(
                WindowId.SPR,
                UISprGameFrame.CreateInstance,
                info => new SprGameWindow(info)
            ),
        };
}

/*
 * Ties the MIT game type to its counter key, its UI package with binder, and the window that hosts
 * its levels, in one record built a single time and then shared.
 */
using Doodlehouse.Game.UI.MitBase;

namespace Doodlehouse.Game.Games.Search.Mit;

/// <summary>Tap what is wrong.</summary>
internal static class MitKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.MIT,
            CounterKey = PrefsDef.MIT_LV,
            Package = UIPackageName.MitBase,
            BindAll = MitBaseBinder.BindAll,
            Window = LevelWindow.Of<MitGameWindow>(
                WindowId.MIT,
                UIMitGameFrame.CreateInstance,
                info => new MitGameWindow(info)
            ),
        };
}

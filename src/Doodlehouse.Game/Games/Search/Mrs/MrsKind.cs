/*
 * Ties the MRS game type to its counter key, its UI package with binder, and the window that hosts
 * its levels, in one record built a single time and then shared.
 */
using Doodlehouse.Game.UI.MrsBase;

namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>Move, rotate or scale a thing into place.</summary>
internal static class MrsKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.MRS,
            CounterKey = PrefsDef.MRS_LV,
            Package = UIPackageName.MrsBase,
            BindAll = MrsBaseBinder.BindAll,
            Window = LevelWindow.Of<MrsGameWindow>(
                WindowId.MRS,
                UIMrsGameFrame.CreateInstance,
                info => new MrsGameWindow(info)
            ),
        };
}

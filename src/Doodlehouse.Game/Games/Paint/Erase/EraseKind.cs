/*
 * Describes the erase game as a single record, built once, that joins its type, saved counter, UI
 * package and window factories.
 */
using Doodlehouse.Game.UI.EraseBase;

namespace Doodlehouse.Game.Games.Paint.Erase;

/// <summary>Rub a layer away.</summary>
internal static class EraseKind
{
    /// <summary>
    /// EraseModel writes the same counter key, so change both together.
    /// </summary>
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.ERASE,
            CounterKey = PrefsDef.ERASE_LV,
            Package = UIPackageName.EraseBase,
            BindAll = EraseBaseBinder.BindAll,
            Window = LevelWindow.Of<EraseGameWindow>(
                WindowId.ERASE,
                UIEraseGameFrame.CreateInstance,
                info => new EraseGameWindow(info)
            ),
        };
}

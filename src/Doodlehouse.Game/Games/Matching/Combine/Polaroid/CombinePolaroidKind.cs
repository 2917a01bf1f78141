/*
 * Describes the polaroid game as a LevelKind: CombinerKind.Of fills in the shared package and
 * binder, and this adds the game type, counter key, window id, skin factory and window
 * constructor.
 */
using Doodlehouse.Game.Games.Matching.Combine.Pieces;
using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Polaroid;

/// <summary>Put an instant photo together.</summary>
internal static class CombinePolaroidKind
{
    public static LevelKind Record { get; } =
        CombinerKind.Of(
            GAME_TYPE.CMB_POLA,
            PrefsDef.CMB_POLA_LV,
            LevelWindow.Of<CombinePolaroidWindow>(
                WindowId.COMBINER_POLAROID,
                UICmbItemGameFrame.CreateInstance,
                info => new CombinePolaroidWindow(info)
            )
        );
}

/*
 * Ties the CMB_ITEM game type to its preference key, window and frame in one record, built once.
 */
using Doodlehouse.Game.Games.Matching.Combine.Pieces;
using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Item;

/// <summary>Put a thing together from its pieces.</summary>
internal static class CombineItemKind
{
    /// <summary>
    /// CombineModel reads COMBINE_LV too, and CombineGameWindow casts its contentPane to
    /// UICombineGameFrame, so change neither here alone.
    /// </summary>
    public static LevelKind Record { get; } =
        CombinerKind.Of(
            GAME_TYPE.CMB_ITEM,
            PrefsDef.COMBINE_LV,
            LevelWindow.Of<CombineGameWindow>(
                WindowId.COMBINER,
                UICombineGameFrame.CreateInstance,
                info => new CombineGameWindow(info)
            )
        );
}

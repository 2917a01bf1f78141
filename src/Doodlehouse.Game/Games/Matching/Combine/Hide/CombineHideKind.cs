/*
 * Ties the CMB_HIDE game type to its preference key, window and frame in one record, built once
 * and shared by its readers.
 */
using Doodlehouse.Game.Games.Matching.Combine.Pieces;
using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Hide;

/// <summary>Combine pieces that hide in layers.</summary>
internal static class CombineHideKind
{
    /// <summary>
    /// CombineHideGameWindow casts its contentPane to UICmbHideLayerGameFrame, so the two factories
    /// must change together.
    /// </summary>
    public static LevelKind Record { get; } =
        CombinerKind.Of(
            GAME_TYPE.CMB_HIDE,
            PrefsDef.CMB_HIDE_LV,
            LevelWindow.Of<CombineHideGameWindow>(
                WindowId.COMBINER_HIDE,
                UICmbHideLayerGameFrame.CreateInstance,
                info => new CombineHideGameWindow(info)
            )
        );
}

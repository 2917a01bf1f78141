/*
 * Describes the mosaic game as a single record, built once, that joins its type, saved counter, UI
 * package and window factories.
 */
using Doodlehouse.Game.UI.MosaicBase;

namespace Doodlehouse.Game.Games.Paint.Mosaic;

/// <summary>Guess the picture behind a mosaic.</summary>
internal static class MosaicKind
{
    /// <summary>
    /// MosaicGameWindow casts its content pane to UIMosaicGameHolderFrame, so the panel factory
    /// must keep producing that.
    /// </summary>
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.MOSAIC,
            CounterKey = PrefsDef.CMB_MOSAIC_LV,
            Package = UIPackageName.Mosaic,
            BindAll = MosaicBaseBinder.BindAll,
            Window = LevelWindow.Of<MosaicGameWindow>(
                WindowId.MOSAIC,
                UIMosaicGameHolderFrame.CreateInstance,
                info => new MosaicGameWindow(info)
            ),
        };
}

/*
 * Describes the pixel-paint level type in a single record, built before its first use. The window
 * factory reads the level counter each time it runs, and OwnLevels loads the pictures through
 * PixelPaintModel, which SetUp in the window relies on.
 */
using Doodlehouse.Game.UI.PixelPaintBase;

namespace Doodlehouse.Game.Games.Paint.PixelPaint;

/// <summary>Colour a grid: the pictures of its own file, at the pixel-paint counter.</summary>
internal static class PixelPaintKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.PIXEL_PAINT,
            CounterKey = PrefsDef.PIXEL_PAINT_LV,
            Package = UIPackageName.PixelPaintBase,
            BindAll = PixelPaintBaseBinder.BindAll,
            Window = LevelWindow.Of<PixelPaintWindow>(
                WindowId.PIXEL_PAINT,
                UIPixelGameFrame.CreateInstance,
                _ => new PixelPaintWindow(GameCounter.FetchCurLv(GAME_TYPE.PIXEL_PAINT))
            ),
            OwnLevels = new(done => PixelPaintModel.inst.Init(done)),
        };
}

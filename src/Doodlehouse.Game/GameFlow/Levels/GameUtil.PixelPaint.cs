/*
 * Blocks touch until the pixel-paint model is ready, then reopens its window at GameCounter's
 * 1-based level.
 */
using Doodlehouse.Game.Games.Paint.PixelPaint;

namespace Doodlehouse.Game.GameFlow.Levels;

public static partial class GameUtil
{
    public static void JoinPixelPaint() =>
        JoinWithModel(PixelPaintModel.inst.Init, () =>
            Reopen(WindowId.PIXEL_PAINT, [GameCounter.FetchCurLv(GAME_TYPE.PIXEL_PAINT)])
        );
}

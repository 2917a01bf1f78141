using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Paint.PixelPaint;
using Doodlehouse.Game.UI.PixelPaintBase;

namespace Doodlehouse.Headless.Player.Paint;

public sealed class PixelPaintSolver : ILevelSolver
{
    public GAME_TYPE Kind => GAME_TYPE.PIXEL_PAINT;

    /// <summary>Gives cells their right colours, one colour after another.</summary>
    public static void Paint(HeadlessGame game, IEnumerable<UIPixelCellCom> cells)
    {
        var frame = (UIPixelGameFrame)game.Level.contentPane;
        game.WaitUntil(() => frame.Touchable);
        foreach (var colour in cells.Where(cell => cell.idxColor != RightColour(cell)).GroupBy(RightColour))
        {
            game.TapOn(frame.comColorPicker.lstColors.Children[colour.Key]);
            foreach (var cell in colour)
                game.TapOn(cell);
        }
    }

    public void Solve(HeadlessGame game)
    {
        var frame = (UIPixelGameFrame)game.Level.contentPane;

        // A hint that is taken during the comparison fills the grid there, and the palette does not come back.
        if (frame.ctrlState.PageName != "comparing")
            Paint(game, frame.holderPlay.comMatrix.lstPaintablePixel);
        game.TapOn(frame.btnDone);
    }

    private static int RightColour(UIPixelCellCom cell) => PixelPaintGlobal.curInfo.arrIndex[cell.idxInMatrix];
}

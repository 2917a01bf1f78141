using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.Games.Paint.RollPaint;
using Doodlehouse.Game.UI.RollBrush;

namespace Doodlehouse.Headless.Player;

/// <summary>What a person does in the roll-paint scene, by touches alone.</summary>
public static class RollPaintMoves
{
    extension(HeadlessGame game)
    {
        /// <summary>Goes from the customer to the paint table, with another table of levels if one is given.</summary>
        public UIPaintFrame TakePaintOrder(string? levels = null)
        {
            var shop = game.WaitFor(WindowId.BRASH_WISH);
            if (levels is not null)
                StencialInfoSet.Parse(levels);
            game.TapOn(shop);
            return (UIPaintFrame)game.WaitFor(WindowId.PAINT_BRASH);
        }

        /// <summary>Starts the next step, and finds the roller that has its colour.</summary>
        public UIRollBrushCom NextRoller(UIPaintFrame table)
        {
            var worker = RollPaintWorker.inst;
            var before = worker.curIdx;
            game.TapOn(table.comRollPaint);
            game.WaitUntil(() => worker.curIdx > before);
            return table.comBrushPicker.Brushes.First(brush => brush.col4Tint.ToHex() == worker.curScissor!.clr);
        }

        /// <summary>Picks a roller and waits until it has done its work.</summary>
        public void Roll(UIRollBrushCom roller)
        {
            game.TapOn(roller);
            game.WaitUntil(() => UIRollPaintStage.inst!.IsBrushing);
            game.WaitUntil(() => !UIRollPaintStage.inst!.IsBrushing);
        }
    }
}

/*
 * Solves MOSAIC levels with one tap on the right answer; Single throws unless exactly one answer
 * is right.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.MosaicBase;

namespace Doodlehouse.Headless.Player.Paint;

internal sealed class MosaicSolver : ILevelSolver
{
    public GAME_TYPE Kind => GAME_TYPE.MOSAIC;

    public void Solve(HeadlessGame game) =>
        game.TapOn(game.Level.Descendants().OfType<UIMosaicSltItem>().Single(answer => answer.IsRightAnswer));
}

/*
 * Solves LINER levels by joining the pairs that are not yet joined, after tapping a picture that
 * is still selected.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.Liner;

namespace Doodlehouse.Headless.Player.Matching;

/// <summary>Drags a straight line from each left picture to its partner.</summary>
internal sealed class ConnectSolver : ILevelSolver
{
    public GAME_TYPE Kind => GAME_TYPE.LINER;

    public void Solve(HeadlessGame game)
    {
        if (UILinerItemGrid.itemSlted is { } selected)
            game.TapOn(selected);

        var cells = UILinerPlayFrame.inst!.rows.Select(row => row.itemA);
        // Two cells without lines would compare as equal, so a missing line is checked first.
        foreach (var cell in cells.Where(cell => cell.line is null || cell.line != cell.partner!.line))
            game.Drag(cell.GlobalCenter, game.DropError.SpotOn(cell.partner!.imgItem));
    }
}

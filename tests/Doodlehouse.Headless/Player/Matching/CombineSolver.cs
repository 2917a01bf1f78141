using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Matching.Combine.Pieces;

namespace Doodlehouse.Headless.Player.Matching;

/// <summary>Drags each piece that has not joined the first one onto the place where the level shows it.</summary>
internal abstract class CombineSolver(GAME_TYPE kind) : ILevelSolver
{
    public GAME_TYPE Kind => kind;

    public void Solve(HeadlessGame game)
    {
        var first = CombinePieceWrapper.All[0];
        foreach (var piece in CombinePieceWrapper.All)
        {
            var isJoined = piece != first && piece.group is not null && piece.group == first.group;
            if (isJoined || !piece.CanPick() || !game.Level.IsPlaying)
                continue;

            // A group follows the piece in hand, and one let go near its place settles there.
            var spot = piece.posCrt + game.DropError.Next(CombinePieceWrapper.smartMatchDistence);
            var way = piece.objPiece.Parent!.LocalToGlobal(spot) - piece.objPiece.GlobalPosition;
            var grip = GripOf(piece);
            game.Drag(grip, grip + way);
        }
    }

    /// <summary>A group may have been left with some of its pieces off the screen or under the banner.</summary>
    private static Vector2 GripOf(CombinePieceWrapper piece) =>
        (piece.group?.Pieces ?? [piece])
            .Select(member => member.objPiece.GlobalPosition)
            .MinBy(place => Vector2.Distance(place, Screen.Size / 2));
}

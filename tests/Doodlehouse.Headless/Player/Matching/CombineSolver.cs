using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Matching.Combine.Pieces;

namespace Doodlehouse.Headless.Player.Matching;

/// <summary>Drags the first piece to its place, and every other to where it belongs beside that one.</summary>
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

            // A piece sticks before it has quite arrived, and pushes those that it has joined a little way along.
            var drift =
                piece == first || CombinePieceWrapper.isSoloMode ? Vector2.Zero : first.FetchPos() - first.posCrt;
            var way = piece.objPiece.Parent!.LocalToGlobal(piece.posCrt + drift) - piece.objPiece.GlobalPosition;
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

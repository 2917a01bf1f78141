using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.EraseBase;

namespace Doodlehouse.Headless.Player.Paint;

/// <summary>Scribbles over each picture that has to go, in the order of the level, without lifting the finger.</summary>
public sealed class EraseSolver : ILevelSolver
{
    /// <summary>The gap between two sweeps, as a share of the eraser's width.</summary>
    private const float SweepGap = 0.8f;

    public GAME_TYPE Kind => GAME_TYPE.ERASE;

    /// <summary>The corners of a zigzag that covers an area and spills over it as little as the eraser allows.</summary>
    public static IEnumerable<Vector2> Scribble(Rect area)
    {
        var eraser = UIEraseItem.inst!.imgErase.Size;
        var reach = Vector2.Max(area.Size - eraser, Vector2.Zero) / 2;
        var gaps = Math.Max(1, (int)MathF.Ceiling(2 * reach.Y / (eraser.Y * SweepGap)));
        for (var row = 0; row <= gaps; row++)
        {
            var y = float.Lerp(-reach.Y, reach.Y, (float)row / gaps);
            var x = row % 2 == 0 ? -reach.X : reach.X;
            yield return area.Center + new Vector2(x, y);
            yield return area.Center + new Vector2(-x, y);
        }
    }

    /// <summary>One stroke through the points, a frame to each.</summary>
    public static void Stroke(HeadlessGame game, IEnumerable<Vector2> points)
    {
        Vector2[] path = [.. points];
        game.Press(path[0]);
        foreach (var point in path[1..])
            game.Move(point);
        game.Release();
    }

    public void Solve(HeadlessGame game)
    {
        var targets = game.Level.Descendants().OfType<UIEraseImg>().Where(image => image.MustBeErased);
        Stroke(game, targets.SelectMany(target => Scribble(target.GlobalBounds)));
    }
}

namespace Doodlehouse.Engine;

/// <summary>Moves of one finger that lie so nearly in a line that the last of them can stand for all.</summary>
internal sealed class StraightRun
{
    /// <summary>How far a dropped move may lie from the line, in design units.</summary>
    private const float MaxStray = 6;

    private readonly List<Vector2> _moves = [];
    private Vector2 _start;

    public void Begin(Vector2 start, Vector2 firstMove)
    {
        _start = start;
        _moves.Clear();
        _moves.Add(firstMove);
    }

    /// <returns>False, leaving the run as it is, when the finger has turned.</returns>
    public bool TryExtend(Vector2 end)
    {
        var way = end - _start;
        foreach (var move in _moves)
        {
            var along = way == Vector2.Zero ? 0 : Vector2.Dot(move - _start, way) / way.LengthSquared();
            if (Vector2.Distance(move, _start + way * Math.Clamp(along, 0, 1)) > MaxStray)
                return false;
        }

        _moves.Add(end);
        return true;
    }
}

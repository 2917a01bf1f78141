using Doodlehouse.Game.Games.Matching.Connect;

namespace Doodlehouse.Game.UI.Liner;

/// <summary>A line: between two cells, or from one cell to the finger.</summary>
public partial class UILineCom
{
    private static readonly Stack<UILineCom> _lstPools = [];

    private UILinerItemGrid? _gridA;
    private UILinerItemGrid? _gridB;

    /// <summary>An unchecked line in the level's colour, which has no parent yet.</summary>
    public static UILineCom FetchLine()
    {
        var line = _lstPools.TryPop(out var pooled) ? pooled : CreateInstance();
        line.ctrlState.PageName = "unchecked";
        line.imgLine.Color = LinerCfg.colBorder;
        return line;
    }

    public static void RecycleLine(UILineCom line)
    {
        line.RemoveFromParent();
        _lstPools.Push(line);
    }

    /// <summary>Disposes the lines kept for reuse, which must not outlive their package.</summary>
    public static void EmptyPool()
    {
        while (_lstPools.TryPop(out var line))
            line.Dispose();
    }

    /// <summary>The clockwise degrees that turn a line hanging down from the first point towards the second.</summary>
    public static float getRotation(Vector2 posBegin, Vector2 posEnd)
    {
        var back = posBegin - posEnd;
        return back.X == 0 ? (back.Y < 0 ? 0 : 180) : float.RadiansToDegrees(MathF.Atan2(back.Y, back.X)) + 90;
    }

    public void Connect(UILinerItemGrid cellA, UILinerItemGrid cellB)
    {
        (_gridA, _gridB) = (cellA, cellB);
        cellA.line = cellB.line = this;
        cellA.selected = cellB.selected = true;
        UpdateLine(cellA.posConnect, cellB.posConnect);
        UiSounds.Play("snap");
        UILinerPlayFrame.inst?.CheckingResult();
    }

    /// <summary>Frees its cells and goes back to the pool.</summary>
    public void Disconnect()
    {
        _gridA?.line = null;
        _gridB?.line = null;
        _gridA?.selected = false;
        _gridB?.selected = false;
        _gridA = _gridB = null;
        RecycleLine(this);
    }

    /// <summary>Lays it between two points of the stage.</summary>
    public void UpdateLine(Vector2 posBegin, Vector2 posEnd)
    {
        GlobalPosition = posBegin;
        UpdateLine(posEnd);
    }

    /// <summary>Moves its end to a point of the stage.</summary>
    public void UpdateLine(Vector2 posEnd)
    {
        var end = Parent!.GlobalToLocal(posEnd);
        Height = Vector2.Distance(Position, end);
        Rotation = getRotation(Position, end);
    }

    /// <summary>Whether its cells are partners, which it and they then show.</summary>
    public bool CheckCorrect()
    {
        var right = _gridA!.isCrtPaired(_gridB!);
        ctrlState.PageName = "checked";
        imgLine.Color = right ? LinerCfg.colCrt : LinerCfg.colError;
        _gridA.ShowVerdict(right);
        _gridB!.ShowVerdict(right);
        UiSounds.Play(right ? "found" : "miss");
        return right;
    }
}

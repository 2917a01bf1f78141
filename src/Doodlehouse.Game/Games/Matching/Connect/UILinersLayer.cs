namespace Doodlehouse.Game.UI.Liner;

/// <summary>Holds the links and the line that follows the finger.</summary>
public partial class UILinersLayer
{
    private UILineCom? _lineDrag;

    public static UILinersLayer? inst => Newest.Of<UILinersLayer>();

    public bool HasDraggingLine => _lineDrag is not null;

    /// <summary>Starts a line from the cell to the finger.</summary>
    public void ApplyDragLine(UILinerItemGrid cell)
    {
        _lineDrag = Add(_lineDrag ?? UILineCom.FetchLine());
        _lineDrag.UpdateLine(cell.posConnect, Stage.TouchPosition);
    }

    public void ClearDragLine()
    {
        _lineDrag?.Disconnect();
        _lineDrag = null;
    }

    /// <summary>Links two cells in place of any links they had, unless they are on the same side.</summary>
    public bool Try2Connect(UILinerItemGrid cellA, UILinerItemGrid cellB)
    {
        if (cellA.isSameSide(cellB))
            return false;

        cellA.line?.Disconnect();
        cellB.line?.Disconnect();
        Add(UILineCom.FetchLine()).Connect(cellA, cellB);
        return true;
    }

    public void DisconnectAll()
    {
        ClearDragLine();
        foreach (var line in Children.OfType<UILineCom>().ToList())
            line.Disconnect();
    }

    public override void Dispose()
    {
        Stage.TouchBegan -= OnStageTouchBegan;
        Stage.TouchMoved -= OnStageTouchMoved;
        Stage.TouchEnded -= OnStageTouchEnded;
        UILineCom.EmptyPool();
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        Stage.TouchBegan += OnStageTouchBegan;
        Stage.TouchMoved += OnStageTouchMoved;
        Stage.TouchEnded += OnStageTouchEnded;
    }

    private void OnStageTouchBegan(TouchEvent touch)
    {
        if (!UILinerItemGrid.lstItems.Any(touch.Target.IsWithin))
            UILinerItemGrid.Select(null);
    }

    private void OnStageTouchMoved(TouchEvent touch) => _lineDrag?.UpdateLine(touch.Position);

    // The cell stays selected, so that a tap on the other side can still link it.
    private void OnStageTouchEnded(TouchEvent touch) => ClearDragLine();
}

namespace Doodlehouse.Game.Games.Matching.Combine.Dragging;

/// <summary>
/// Turns touches anywhere on the screen into drags. A touch picks the nearest item, which then follows the finger's
/// movement and not its position, so the finger need not hide what it moves.
/// </summary>
public sealed class CombineFinger : IDisposable
{
    private ICmbDragItem? _tgtPicked;
    private Vector2 _posLastTouched;

    /// <summary>The touch that picked the held item. Any other would make it jump from finger to finger.</summary>
    private Finger? _holder;

    private CombineFinger() { }

    public static CombineFinger inst => field ??= new();

    /// <summary>Listens to the screen until <see cref="Dispose"/>.</summary>
    public void Init()
    {
        StopListening();
        Stage.TouchBegan += OnTouchBegin;
        Stage.TouchMoved += OnTouchMove;
        Stage.TouchEnded += OnTouchEnd;
    }

    /// <summary>Stops listening and forgets every item. A held one is let go without being told.</summary>
    public void Dispose()
    {
        _tgtPicked = null;
        _holder = null;
        StopListening();
        CmbPickUtil.Clear();
    }

    public void OnTouchBegin(TouchEvent? context)
    {
        if (context is null)
        {
            AnalysticsUtil.CollectEvent(OrvTrapEvt.OTE002);
            return;
        }

        if (CmbPickUtil.calleeGlobal2Piece?.Invoke(context.Position) is not { } posLocal)
            return;

        if (CmbPickUtil.SmartPick(posLocal, Stage.Root.Height) is { } item)
        {
            _holder = context.Finger;
            OnPickTgt(item, posLocal);
        }
    }

    public void OnTouchMove(TouchEvent? context)
    {
        if (context is not null && context.Finger == _holder)
            OnDragTgt(context.Position);
    }

    public void OnTouchEnd(TouchEvent? context)
    {
        if (context is null || context.Finger != _holder)
            return;

        OnDragTgt(context.Position);
        OnDropTgt();
    }

    /// <summary>Holds an item, in place of any that was held.</summary>
    /// <param name="piece">The item.</param>
    /// <param name="posPicekd">Where the finger is, in the item's parent.</param>
    public void OnPickTgt(ICmbDragItem piece, Vector2 posPicekd)
    {
        OnDropTgt();
        _tgtPicked = piece;
        _posLastTouched = posPicekd;
        piece.OnPicked();
    }

    public void OnDragTgt(Vector2 posGlobal)
    {
        if (_tgtPicked is null)
            return;

        var posLocal = _tgtPicked.Global2Parent(posGlobal);
        var delta = posLocal - _posLastTouched;
        _posLastTouched = posLocal;
        _tgtPicked.OnDrag(delta);
    }

    public void OnDropTgt()
    {
        _tgtPicked?.OnDrop();
        _tgtPicked = null;
    }

    /// <summary>Drops that item, if it is the one being held.</summary>
    public void DropFixed(ICmbDragItem wrapper)
    {
        if (_tgtPicked == wrapper)
            OnDropTgt();
    }

    private void StopListening()
    {
        Stage.TouchBegan -= OnTouchBegin;
        Stage.TouchMoved -= OnTouchMove;
        Stage.TouchEnded -= OnTouchEnd;
    }
}

using Doodlehouse.Game.Games.Matching.Combine.Dragging;

namespace Doodlehouse.Game.Games.Matching.Combine.Pieces;

/// <summary>One piece of a combine level: a widget, the place where it belongs, and how it answers the finger.</summary>
public sealed partial class CombinePieceWrapper : ICmbDragItem, IDisposable
{
    private const float GlideSeconds = 0.5f;
    private const float SettleSeconds = 0.25f;
    private const float CenterSeconds = 1;
    private const float BounceSeconds = 0.2f;
    private const float BounceGrowth = 0.07f;
    private const string PickSound = "pick";
    private const string DropSound = "drop";
    private const string SnapSound = "snap";

    private readonly bool _fixedLayer;
    private readonly bool _useIdleShake;
    private readonly int _idxCrt;
    private bool _isAuto2End;
    private bool _canPicked = true;
    private IdleShaker? _shaker;
    private Tween? _tween;
    private Tween? _tlAutoEnd;
    private Tween? _bounce;
    private Tween? _settle;

    private CombinePieceWrapper(Widget obj, int idx, bool fixLayer, bool useIdleShake)
    {
        objPiece = obj;
        _idxCrt = idx;
        _fixedLayer = fixLayer;
        _useIdleShake = useIdleShake;
    }

    public Widget objPiece { get; }

    /// <summary>Its position in the solved picture.</summary>
    public Vector2 posCrt { get; private set; }

    /// <summary>Null while it is loose.</summary>
    public CombineGrouper? group { get; private set; }

    /// <summary>Takes its present position as the solved one.</summary>
    public void RevalidateCrtPos() => posCrt = objPiece.Position;

    /// <summary>Moves to where it belongs beside <paramref name="tgt"/>.</summary>
    public void Align2(CombinePieceWrapper tgt) => objPiece.Position = PlaceBeside(tgt);

    /// <summary>Glides alone to its solved position, unless it has set off already.</summary>
    public void Move2End(float delay)
    {
        if (_isAuto2End)
            return;

        _isAuto2End = true;
        _shaker?.Stop();
        _tlAutoEnd = objPiece.TweenPosition(posCrt, GlideSeconds).After(delay);
    }

    /// <summary>Glides to its solved position with its group in tow; the end effect follows.</summary>
    public void Move2Center() =>
        _tween = Tween
            .Value(objPiece, objPiece.Position, posCrt, CenterSeconds, MoveWithGroup)
            .Then(() => calleePlayEndEffect?.Invoke());

    /// <summary>Takes it out of the finger's reach.</summary>
    public void Fixed() => _canPicked = false;

    public void SetGroup(CombineGrouper g)
    {
        group = g;
        _shaker?.Stop();
    }

    public bool CanPick() => _canPicked;

    public Vector2 FetchPos() => objPiece.Position;

    public Vector2 Global2Parent(Vector2 pos) => objPiece.Parent?.GlobalToLocal(pos) ?? pos;

    public void OnPicked()
    {
        StopSettling();
        _shaker?.Stop();
        UiSounds.Play(PickSound);
        if (group is not null)
            return;

        Bounce();
        if (!_fixedLayer)
            objPiece.Parent?.Add(objPiece);
    }

    public void OnDrag(Vector2 deltaMove)
    {
        MoveWithGroup(objPiece.Position + KeepOnStage(deltaMove));

        if (isSoloMode)
        {
            AutoSolo(this);
            CheckSoloComplete();
        }
        else
        {
            AutoMatch(this);
            CheckComplete(group);
        }
    }

    public void OnDrop()
    {
        if (group is null && _canPicked)
        {
            _shaker?.Restart();
            UiSounds.Play(DropSound);
        }

        ReturnToLayer();
        if (!isSoloMode)
            SettleHome();
    }

    public void Dispose()
    {
        _tween?.Kill();
        _tlAutoEnd?.Kill();
        _settle?.Kill();
        ReleaseControl();
        group = null;
        CmbPickUtil.RemoveItem(this);
    }

    private void InitPiece()
    {
        CmbPickUtil.AddItem(this);
        RevalidateCrtPos();
        InitControl();
    }

    private void InitControl()
    {
        var picture = objPiece as Loader ?? (objPiece as Component)?.Find("icon") as Loader;
        if (!_useIdleShake || picture is null)
            return;

        _shaker = new IdleShaker();
        _shaker.InitTgt(picture);
        _shaker.PlayCircularShake(IdleShaker.Automatic, IdleShaker.Automatic);
    }

    private void ReleaseControl()
    {
        _shaker?.Dispose();
        _shaker = null;
    }

    /// <summary>
    /// As much of a move as keeps the piece and those stuck to it wholly on the stage. Past its edge a piece would lie
    /// off the screen or under the buttons around the level, where nobody can see it or take hold of it.
    /// </summary>
    private Vector2 KeepOnStage(Vector2 move)
    {
        if (objPiece.Parent is not { } stage)
            return move;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var member in group?.Pieces ?? [this])
        {
            low = Vector2.Min(low, member.objPiece.TopLeft);
            high = Vector2.Max(high, member.objPiece.TopLeft + member.objPiece.Size);
        }

        // One that is off the stage already comes back on with the next move, whichever way the finger goes.
        return Vector2.Min(Vector2.Max(move, -low), Vector2.Max(stage.Size - high, -low));
    }

    private Vector2 PlaceBeside(CombinePieceWrapper other) => other.objPiece.Position + (posCrt - other.posCrt);

    private void MoveWithGroup(Vector2 position)
    {
        objPiece.Position = position;
        group?.SyncPos(this);
    }

    /// <summary>
    /// A piece, or a group, dropped within the match distance of where it belongs glides onto that place and then looks
    /// again for pieces to join. Matching goes by relative places, so without this two pieces that each sit within reach
    /// of the place the level shows for them could lie too far from each other to join, and a level that looks solved
    /// would never end.
    /// </summary>
    private void SettleHome()
    {
        if (_isFinishing || Vector2.Distance(posCrt, FetchPos()) >= smartMatchDistence)
            return;

        _settle = Tween
            .Value(objPiece, FetchPos(), posCrt, SettleSeconds, MoveWithGroup)
            .Eased(Ease.QuadOut)
            .Then(() =>
            {
                AutoMatch(this);
                CheckComplete(group);
            });
    }

    /// <summary>Halts the settling glide of this piece and of every piece stuck to it: a finger moves them now.</summary>
    private void StopSettling()
    {
        foreach (var member in group?.Pieces ?? [this])
            member._settle?.Kill();
    }

    private void ReturnToLayer()
    {
        if (!_fixedLayer)
            objPiece.Parent?.Insert(_idxCrt, objPiece);
    }

    private void Bounce()
    {
        _bounce?.Complete();
        var rest = objPiece.Scale;
        _bounce = Tween
            .Value(objPiece, rest, rest * (1 + BounceGrowth), BounceSeconds / 2, scale => objPiece.Scale = scale)
            .Repeat(2, yoyo: true);
    }
}

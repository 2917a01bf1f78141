/*
 * Makes a widget a draggable puzzle piece that remembers where it belongs. InitPiece registers it
 * for picking and records its current position as the solved one, so it has to run while the
 * layout is still solved. From then on OnPicked, OnDrag and OnDrop follow the finger: a drag moves
 * the piece, pulls its group along, then tries to join or settle it and checks for completion.
 * Dispose stops the glides and the shaker and takes the piece off the pick list.
 */
using Doodlehouse.Game.Games.Matching.Combine.Dragging;

namespace Doodlehouse.Game.Games.Matching.Combine.Pieces;

/// <summary>One piece of a combine level: a widget, the place where it belongs, and how it answers the finger.</summary>
public sealed partial class CombinePieceWrapper : ICmbDragItem, IDisposable
{
    private const float GlideSeconds = 0.5f;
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
        // The flag is set once and not cleared here, so a second call can't start a rival glide or
        // restart the delay.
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
        // Joined pieces must not drift apart on screen, and stopping also puts the drawn offset
        // back at rest.
        _shaker?.Stop();
    }

    public bool CanPick() => _canPicked;

    public Vector2 FetchPos() => objPiece.Position;

    public Vector2 Global2Parent(Vector2 pos) => objPiece.Parent?.GlobalToLocal(pos) ?? pos;

    public void OnPicked()
    {
        _shaker?.Stop();
        UiSounds.Play(PickSound);
        // A grouped piece gets only the sound: no bounce and no change of layer.
        if (group is not null)
            return;

        Bounce();
        // Adding it to its own parent again changes its place among its siblings; ReturnToLayer
        // puts it back at _idxCrt on drop.
        if (!_fixedLayer)
            objPiece.Parent?.Add(objPiece);
    }

    public void OnDrag(Vector2 deltaMove)
    {
        // The position is limited before the group is synced, so the others follow where the piece
        // really went, not where the finger asked.
        MoveWithGroup(CmbPickUtil.KeepOnStage(objPiece, objPiece.Position + deltaMove));

        if (isSoloMode)
        {
            AutoSolo(this);
            CheckSoloComplete();
        }
        else
        {
            AutoMatch(this);
            // The group is read after AutoMatch, so one joined during this very move is the one
            // checked.
            CheckComplete(group);
        }
    }

    public void OnDrop()
    {
        // A piece that joined a group or was fixed during the drag skips this, staying still and
        // silent.
        if (group is null && _canPicked)
        {
            _shaker?.Restart();
            UiSounds.Play(DropSound);
        }

        ReturnToLayer();
    }

    public void Dispose()
    {
        _tween?.Kill();
        _tlAutoEnd?.Kill();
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
        // The shaker needs a Loader: the widget itself or its child "icon". Without one _shaker
        // stays null, and the calls on it do nothing.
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
    /// Keeps the solved offset between the two: if this belongs at (100, 50) and the other at (60,
    /// 50), an other now at (200, 80) puts this at (240, 80).
    /// </summary>
    private Vector2 PlaceBeside(CombinePieceWrapper other) => other.objPiece.Position + (posCrt - other.posCrt);

    private void MoveWithGroup(Vector2 position)
    {
        objPiece.Position = position;
        group?.SyncPos(this);
    }

    private void ReturnToLayer()
    {
        if (!_fixedLayer)
            objPiece.Parent?.Insert(_idxCrt, objPiece);
    }

    private void Bounce()
    {
        // A bounce still running is completed before the scale is read; otherwise a quick second
        // pick could take an enlarged scale for the resting one. From scale 1 it grows to 1.07 in
        // 0.1 seconds and shrinks back in another 0.1.
        _bounce?.Complete();
        var rest = objPiece.Scale;
        _bounce = Tween
            .Value(objPiece, rest, rest * (1 + BounceGrowth), BounceSeconds / 2, scale => objPiece.Scale = scale)
            .Repeat(2, yoyo: true);
    }
}

using Doodlehouse.Game.Games.Matching.Combine.Dragging;

namespace Doodlehouse.Game.Games.Matching.Combine.Pieces;

// The rules between the pieces of the one level that is being played.
public sealed partial class CombinePieceWrapper
{
    private const float FirstGlideDelay = 0.1f;
    private const float GlideStagger = 0.2f;

    private static readonly List<CombinePieceWrapper> _lstWarppers = [];

    /// <summary>The level is solved, or is solving itself; it must not be won a second time.</summary>
    private static bool _isFinishing;

    public static DelegateDef.calleeVoid? calleeOnGamePassed { get; set; }

    public static DelegateDef.calleeVoid? calleePlayEndEffect { get; set; }

    /// <summary>Each piece snaps into its own solved place, and none sticks to another.</summary>
    public static bool isSoloMode { get; set; }

    /// <summary>How near to its place a piece must come, in the stage's units.</summary>
    public static float smartMatchDistence { get; set; } = CombineGameFrame.MatchDistance;

    /// <summary>The level's pieces, in the order they were wrapped.</summary>
    public static IReadOnlyList<CombinePieceWrapper> All => _lstWarppers;

    /// <summary>Makes a widget a piece, which belongs where it now is.</summary>
    /// <param name="obj">A direct child of the stage.</param>
    /// <param name="idx">Its depth among its siblings, to which it returns when it is dropped.</param>
    /// <param name="fixLayer">It stays at that depth while it is dragged, too.</param>
    /// <param name="useIdleShake">It wiggles while it is loose.</param>
    public static CombinePieceWrapper WrapPiece(Widget obj, int idx, bool fixLayer = false, bool useIdleShake = true)
    {
        var wrapper = new CombinePieceWrapper(obj, idx, fixLayer, useIdleShake);
        wrapper.InitPiece();
        _lstWarppers.Add(wrapper);
        return wrapper;
    }

    /// <summary>Takes the present layout as the solved one.</summary>
    public static void ValidateCrtPos() => _lstWarppers.ForEach(wrapper => wrapper.RevalidateCrtPos());

    public static CombinePieceWrapper? FetchWrapper(Widget obj) => _lstWarppers.Find(each => each.objPiece == obj);

    /// <summary>The nearest pickable piece within <paramref name="range"/>, or null. Decorations play no part.</summary>
    public static CombinePieceWrapper? SmartPickPiece(Vector2 posLocal, float range) =>
        CmbPickUtil.PickAmong(_lstWarppers, posLocal, range);

    /// <summary>Whether two pieces lie to each other as they do in the solved picture, anywhere on the stage.</summary>
    public static bool CanMatching(CombinePieceWrapper anchor, CombinePieceWrapper target) =>
        Vector2.Distance(target.PlaceBeside(anchor), target.FetchPos()) < smartMatchDistence;

    /// <summary>The same for two widgets; false unless both are pieces.</summary>
    public static bool CanMatching(Widget anchor, Widget target) =>
        FetchWrapper(anchor) is { } first && FetchWrapper(target) is { } second && CanMatching(first, second);

    /// <summary>Sticks every piece that matches the dragged one to it.</summary>
    public static void AutoMatch(CombinePieceWrapper anchor)
    {
        foreach (var target in _lstWarppers)
        {
            var isStuck = target == anchor || (anchor.group is not null && target.group == anchor.group);
            if (isStuck || !CanMatching(anchor, target))
                continue;

            Group2Piece(anchor, target);

            // The joined pieces settle at once beside the one in hand, so that one that did not join stays visibly loose.
            anchor.StopSettling();
            anchor.group!.SyncPos(anchor);
            UiSounds.Play(SnapSound);
            anchor.Bounce();
            target.Bounce();
        }
    }

    public static void Group2Piece(CombinePieceWrapper a, CombinePieceWrapper b)
    {
        var group = a.group ?? b.group ?? CombineGrouper.ApplyAGroup();
        group.Swallow(a);
        group.Swallow(b);
    }

    /// <summary>Snaps a piece into its solved place, for good, if it is near enough.</summary>
    public static void AutoSolo(CombinePieceWrapper solo)
    {
        if (Vector2.Distance(solo.posCrt, solo.FetchPos()) > smartMatchDistence)
            return;

        solo.Fixed();
        solo.Move2End(0);
        solo.Bounce();
        UiSounds.Play(SnapSound);
        CombineFinger.inst.DropFixed(solo);
    }

    /// <summary>Wins the level if that group holds every piece.</summary>
    public static void CheckComplete(CombineGrouper? group)
    {
        if (group?.FetchPieceCnt() != _lstWarppers.Count || !BeginFinishing())
            return;

        calleeOnGamePassed?.Invoke();
        _lstWarppers[0].Move2Center();
    }

    /// <summary>Wins the level if every piece has snapped into place.</summary>
    public static void CheckSoloComplete()
    {
        if (_lstWarppers.TrueForAll(wrapper => wrapper._isAuto2End) && BeginFinishing())
            EndAndPass();
    }

    /// <summary>Solves the level: the groups and then the loose pieces glide home, one after another.</summary>
    /// <param name="delayDeltaEnd">Seconds from the end of the last one's turn to the win.</param>
    public static void AutoFinish(float delayDeltaEnd)
    {
        if (_lstWarppers.Count == 0 || !BeginFinishing())
            return;

        CombineFinger.inst.Dispose();
        _lstWarppers.ForEach(wrapper => wrapper._settle?.Kill());
        var loose = _lstWarppers.Where(wrapper => wrapper.group is null).Select(wrapper => new[] { wrapper });
        var delay = FirstGlideDelay;
        foreach (var together in CombineGrouper.lstGroup.Select(group => group.Pieces).Concat(loose))
        {
            foreach (var wrapper in together)
                wrapper.Move2End(delay);
            delay += GlideStagger;
        }

        Timers.After(_lstWarppers[0].objPiece, delay + delayDeltaEnd, EndAndPass);
    }

    /// <summary>Forgets the level's pieces and both callbacks.</summary>
    public static void CleanAll()
    {
        _lstWarppers.ForEach(wrapper => wrapper.Dispose());
        _lstWarppers.Clear();
        _isFinishing = false;
        calleeOnGamePassed = null;
        calleePlayEndEffect = null;
    }

    /// <returns>False if the level is finishing already.</returns>
    private static bool BeginFinishing()
    {
        if (_isFinishing)
            return false;

        _isFinishing = true;

        // The piece in hand is never dropped now, and would stay on top of those that should cover it.
        var raised = _lstWarppers.Find(wrapper => wrapper.objPiece == wrapper.objPiece.Parent?.Children[^1]);
        raised?.ReturnToLayer();
        return true;
    }

    private static void EndAndPass()
    {
        calleePlayEndEffect?.Invoke();
        calleeOnGamePassed?.Invoke();
    }
}

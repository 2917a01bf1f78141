using Doodlehouse.Game.Games.Matching.Combine.Dragging;

namespace Doodlehouse.Game.Games.Matching.Combine.Pieces;

/// <summary>What the two games of dragging pieces together share: the finger, the hint, the win and the clean-up.</summary>
public abstract class CombineWindowBase : CollectionGamingWinBase
{
    private readonly float _pauseAfterHint;

    /// <param name="info">The entry to play; null for the kind's current one.</param>
    /// <param name="pauseAfterHint">Seconds between the last glide's turn and the win, when a hint solves the level.</param>
    protected CombineWindowBase(FuiGameInfo? info, float pauseAfterHint)
        : base(info)
    {
        useModal = true;
        modalAlpha = 0;
        _pauseAfterHint = pauseAfterHint;
    }

    public override void Dispose()
    {
        // The pieces are process-wide: a second disposal must not take away those of the next level.
        if (IsDisposed)
            return;

        CombineFinger.inst.Dispose();
        CombineGrouper.CleanAll();
        CombinePieceWrapper.CleanAll();
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        CombineFinger.inst.Init();
        CombinePieceWrapper.calleeOnGamePassed = OnGamePassed;
        CombinePieceWrapper.calleePlayEndEffect = PlayEnd;
    }

    /// <summary>Puts the level into the frame, as large as fits the holder, and takes its layout hints out of sight.</summary>
    protected VelmoraGamingAdaptInfo PlaceLevel(CombineGameFrame level, Widget holder)
    {
        var hints = VelmoraGamingAdaptInfo.SyncCustomInfoFromGamingFrame(level, hideAfterSync: true);
        level.FitInto(holder);
        return hints;
    }

    /// <summary>Brings the finished picture to life.</summary>
    protected abstract void PlayEnd();

    protected override void OnUseTips()
    {
        base.OnUseTips();
        CombinePieceWrapper.AutoFinish(_pauseAfterHint);
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        CombineFinger.inst.Dispose();
    }

    private void OnGamePassed() => Win();
}

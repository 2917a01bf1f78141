using Doodlehouse.Game.Games.Search.FindDiff;
using Doodlehouse.Game.Games.Search.Marks;

namespace Doodlehouse.Game.UI.FindDiff;

// The rules: finds, misses, the hint and the record of the level.
public partial class UIFindDiffItem
{
    /// <summary>A tap finds a difference from this many picture pixels away.</summary>
    public const float CORRECT_DELTA_MAX = 80;

    /// <summary>A tap nearer than this to a difference that is already marked is no miss.</summary>
    private const float FoundRadius = 48;

    private const int Missed = -1;
    private const int Ignored = -2;

    private static Vector2[] _points = [];
    private static double _starSec;

    public static int cntCorrect { get; private set; }

    /// <summary>How the current level has been played so far.</summary>
    public static LevelInst curLvInst { get; private set; } = NewRecord(0);

    private static float SecondsPlayed => (float)(Clock.RealTime - _starSec);

    /// <summary>Starts a level on the pair, and asks for its pictures.</summary>
    /// <exception cref="ArgumentException">There is no such level.</exception>
    public static void Init(int levelId)
    {
        var diffs = DiffInfosSet.FetchInfo(levelId)?.diffs
            ?? throw new ArgumentException($"There is no level {levelId}.", nameof(levelId));
        _points = diffs[..DiffInfosSet.FetchCorrectCnt2Pass(levelId)];
        _starSec = Clock.RealTime;
        cntCorrect = 0;
        curLvInst = NewRecord(levelId);
        _scalePicture = LeastZoom;
        IsOnPinch = false;
        Item(isB: false).InitPictureInfo();
    }

    /// <summary>Records the pass, and moves the player on to the next level.</summary>
    public static void OnComplete()
    {
        StopClock();
        DiffModel.inst.OnLevelPassed(curLvInst);
    }

    public static void OnFail() => StopClock();

    /// <summary>Zooms out and points at the first difference that is still to be found.</summary>
    public static void RandomFullTips()
    {
        var idx = Array.FindIndex(curLvInst.arrDurFinded, seconds => seconds <= 0);
        if (idx < 0)
            return;

        ResetScale();
        curLvInst = curLvInst with { cntUseTips = curLvInst.cntUseTips + 1 };
        WindowManager.Open(() => new FullTipsWindow(idx));
    }

    /// <summary>Where on the stage a difference is in one of the pictures.</summary>
    public static Vector2 FetchCorrectPosGlobal(bool isB, int idx) => Item(isB).FetchCorrectPos(idx);

    private static LevelInst NewRecord(int levelId) => LevelInst.GenInfo(levelId, -1, null, 0, 0);

    private static void StopClock() => curLvInst = curLvInst with { durPass = SecondsPlayed };

    private static void OnPictureClick(Vector2 posInPicture, bool isB)
    {
        var idx = FetchCorrectIdxInRange(posInPicture);
        if (idx == Missed)
        {
            curLvInst = curLvInst with { cntError = curLvInst.cntError + 1 };
            foreach (var item in Pair)
                item.ShowError(posInPicture);
            FindDiffGameWindow.inst?.OnError(curLvInst.cntError);
        }
        else if (idx != Ignored)
        {
            UICorrectPosCom.RdmNextRotate();
            foreach (var item in Pair)
                item.ShowCorrectIdx(idx);
            cntCorrect++;
            curLvInst.arrDurFinded[idx] = SecondsPlayed;
            FindDiffGameWindow.inst?.OnCorrect(FetchCorrectPosGlobal(isB, idx));
        }
    }

    /// <summary>The nearest difference in reach that is still to be found, or else <see cref="Ignored"/> or <see cref="Missed"/>.</summary>
    private static int FetchCorrectIdxInRange(Vector2 pos)
    {
        var (best, range, nearFound) = (Missed, CORRECT_DELTA_MAX, false);
        foreach (var (idx, point) in _points.Index())
        {
            var distance = Vector2.Distance(pos, point);
            if (curLvInst.arrDurFinded[idx] > 0)
                nearFound |= distance < FoundRadius;
            else if (distance <= range)
                (best, range) = (idx, distance);
        }

        return best == Missed && nearFound ? Ignored : best;
    }

    private void OnDiffPictureClick(Vector2 posLocal)
    {
        if (!IsOnPinch)
            OnPictureClick(STAND_SIZE * posLocal / Holder.Size, _isBPicture);
    }

    private Vector2 InHolder(Vector2 posInPicture) => posInPicture / STAND_SIZE * Holder.Size;

    private Vector2 FetchCorrectPos(int idx) => Holder.LocalToGlobal(InHolder(_points[idx]));

    private void ShowError(Vector2 pos) => Holder.Add(Holder.posError).ShowAt(Holder.LocalToGlobal(InHolder(pos)));

    private void ShowCorrectIdx(int idx)
    {
        var mark = Holder.Add(UICorrectPosCom.CreateInstance());
        mark.Position = InHolder(_points[idx]);
        mark.Pin = Pin.Ratio;
        mark.ShowUp();
    }
}

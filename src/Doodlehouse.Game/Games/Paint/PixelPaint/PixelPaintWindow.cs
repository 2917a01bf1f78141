/*
 * Runs one pixel-paint level from the fade-in to its result. SetUp fills two grids from the same
 * picture, a tinted preview and a blank canvas, so a paintable cell has the same index in both.
 * Done puts the grids side by side and sweeps over the cells, adding up the matches, and the end
 * of that sweep leads to Fail or Win. The hint fills in the right colours with the same sweep, so
 * both share one tween, and starting one kills the other.
 */
using Doodlehouse.Game.UI.PixelPaintBase;

namespace Doodlehouse.Game.Games.Paint.PixelPaint;

/// <summary>Pixel painting: a blank grid is coloured after a small picture, and then compared with it cell by cell.</summary>
public sealed class PixelPaintWindow : CollectionGamingWinBase
{
    private const int PassPercent = 60;
    private const float OpeningSeconds = 1;
    private const float FixPlayPosDelay = 2;
    private const float CheckDelay = 0.6f;
    private const float PerfectSeconds = 1.2f;
    private const float FailPause = 1;
    private const int PassedPage = 2;
    private const int GuidedLevel = 1;

    private readonly int _level;
    private Tween? _tlChecking;
    private int _cntCorrect;

    /// <param name="level">Counted from 1.</param>
    public PixelPaintWindow(int level) => _level = level;

    public static PixelPaintWindow? inst => Newest.Of<PixelPaintWindow>();

    public UIPixelGameFrame uiPanel => (UIPixelGameFrame)contentPane;

    private UIPixelMatrixCom Preview => uiPanel.holderPreview.comMatrix;
    private UIPixelMatrixCom Canvas => uiPanel.holderPlay.comMatrix;
    private int cntTotal => Canvas.cntPaintable;

    public override void Dispose()
    {
        // When a newer window of this kind is already open, the touch setting is left to that one.
        if (inst == this)
            Input.MultiTouch = false;

        base.Dispose();
    }

    protected override void OnShown()
    {
        base.OnShown();
        StartLevel(SetUp);
    }

    protected override void OnUpdateOcclus(bool show) => Visible = show;

    protected override void OnSuccess()
    {
        base.OnSuccess();
        uiPanel.Touchable = false;
        uiPanel.ctrlState.Page = PassedPage;
        GameUtil.ShowSettle2Next();
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();
        PlayAutoFill();
    }

    private void SetUp()
    {
        var info = PixelPaintInfoSet.FetchLevelInfo(_level)
            ?? throw new InvalidOperationException($"There is no pixel picture for level {_level}.");
        // This comes before the grids are filled, because their cells take the border and palette
        // colours from PixelPaintGlobal.curInfo.
        PixelPaintGlobal.SetCurInfo(info);
        Preview.InitMatrix(info, tinted: true);
        Canvas.InitMatrix(info, tinted: false);
        uiPanel.comColorPicker.InitColors(info.arrCols);
        uiPanel.ctrlColorBg.Page = Rng.Range(0, uiPanel.ctrlColorBg.PageCount);
        uiPanel.btnDone.Clicked += _ => OnDoneClick();

        uiPanel.Touchable = false;
        uiPanel.PlayFadeIn();
        Timers.After(this, OpeningSeconds, OnDelayTouchable);
        // Touch returns after 1 second but this runs after 2, so Done can be pressed in between.
        Timers.After(this, FixPlayPosDelay, OnFixPlayPos);
        if (_level == GuidedLevel)
            Timers.After(this, OpeningSeconds, ShowDragGuide);
    }

    private void ShowDragGuide() => uiPanel.holderPlay.Add(UIPixelDragGuide.CreateInstance());

    private void OnDelayTouchable() => uiPanel.Touchable = true;

    /// <summary>The banner may have come, and moved the layout, while the grid was on its way in.</summary>
    private void OnFixPlayPos() => uiPanel.holderPlay.Position = uiPanel.imgPosPlay.Position;

    private void OnDoneClick()
    {
        // An early Done must not have the grid pulled back out of the comparison.
        Timers.Cancel(OnFixPlayPos);
        uiPanel.Change2VsState();
        PlayCheckingAnm(CheckDelay);
    }

    private void PlayCheckingAnm(float delay)
    {
        _cntCorrect = 0;
        uiPanel.comRatioWin.SetRatio(0);
        Sweep(delay, Compare, OnCheckingEnd);

        void Compare(int from, int to)
        {
            _cntCorrect += Canvas.CheckingMatch(Preview, from, to);
            uiPanel.comRatioWin.SetRatio((float)_cntCorrect / cntTotal);
        }
    }

    private void PlayAutoFill() => Sweep(0, Canvas.AutoFill, OnDelayTouchable);

    /// <summary>Hands every paintable cell to <paramref name="visit"/> once, in runs, in place of any earlier sweep.</summary>
    private void Sweep(float delay, Action<int, int> visit, Action done)
    {
        _tlChecking?.Kill();
        // A pending opening timer would otherwise give touch back in the middle of the sweep.
        // After a hint the same method runs as the sweep's end, while a check leaves touch off.
        Timers.Cancel(OnDelayTouchable);
        uiPanel.Touchable = false;

        var idxLast = 0;
        var seconds = MathF.Min(PixelPaintGlobal.WALK_DURATION_MAX, cntTotal / PixelPaintGlobal.WALK_SPEED);
        _tlChecking = Tween.Value(this, 0, cntTotal, seconds, Advance).Eased(Ease.SineOut).After(delay).Then(done);

        void Advance(float swept)
        {
            // The rounded value is the exclusive end of the next run. If the tween reports 3.4 and
            // then 7.6, the runs are 0 to 3 and 3 to 8, so cells 0 to 2 are visited first and 3 to
            // 7 next. A report that rounds to the same index visits nothing.
            var idxAnm = (int)MathF.Round(swept);
            if (idxAnm > idxLast)
                visit(idxLast, idxAnm);
            idxLast = idxAnm;
        }
    }

    private void OnCheckingEnd()
    {
        // Whole numbers keep the limit exact: of 50 cells, 30 right give 3000 against 3000 and
        // pass, while 29 give 2900 and fail.
        if (_cntCorrect * 100 < cntTotal * PassPercent)
        {
            Fail(FailPause, GameUtil.JoinPixelPaint);
            return;
        }

        Preview.HightLitBorder();
        Canvas.HightLitBorder();
        var isPerfect = _cntCorrect == cntTotal;
        if (isPerfect)
            uiPanel.PlayPerfect();
        // A perfect picture holds the win back by 1.2 seconds, leaving time for the merging
        // animation.
        Win(isPerfect ? PerfectSeconds : 0);
    }
}

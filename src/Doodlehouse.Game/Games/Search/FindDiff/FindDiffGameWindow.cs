/*
 * Runs one level of spot the difference, from the id given at construction to the settlement after
 * a win. OnInit prepares both pictures and the star row, and OnShown hands StartLevel a callback
 * that sets the level up in UIFindDiffItem. That class judges the taps and keeps the count and
 * record in static state for the pair, then reports back through OnCorrect or OnError.
 */
using Doodlehouse.Game.UI.FindDiff;
using Doodlehouse.Game.UI.Preload;

namespace Doodlehouse.Game.Games.Search.FindDiff;

/// <summary>Spot the difference: two pictures, one above the other, and a star for each difference found.</summary>
public sealed class FindDiffGameWindow : CollectionGamingWinBase
{
    /// <summary>The pictures slide in first; a tap meant for the screen before must not count as a miss.</summary>
    private const float TouchDelay = 1;

    private const float HighestStars = 45;
    private const float TestZoomStep = 0.1f;
    private const int LitPage = 1;

    private readonly int _levelId;
    private readonly int _cntCorrect4Pass;

    public FindDiffGameWindow(int levelId)
    {
        _levelId = levelId;
        _cntCorrect4Pass = DiffInfosSet.FetchCorrectCnt2Pass(levelId);
    }

    /// <summary>The open window, or null.</summary>
    public static FindDiffGameWindow? inst => Newest.Of<FindDiffGameWindow>();

    public override bool CanZoom => true;

    private UIGamePlayFrame uiPanel => (UIGamePlayFrame)contentPane;

    /// <summary>
    /// The count has already gone up when this is called, so the third find lights the first three
    /// stars and the fifth, with five needed, wins.
    /// </summary>
    public void OnCorrect(Vector2 posCorrectGlobal)
    {
        WindowManager.Close(WindowId.FIND_DIFF_TIPS, false);
        foreach (var star in uiPanel.lstStar.Children.Take(UIFindDiffItem.cntCorrect).Cast<UIRateUsStar>())
            star.ctrlSelected.Page = LitPage;
        if (UIFindDiffItem.cntCorrect >= _cntCorrect4Pass)
            Win();
    }

    public void OnError(int cntError) => OnErrorOnce();

    /// <summary>A developer's step of zoom.</summary>
    public void OnTestScale(TouchEvent touch) => UIFindDiffItem.OnPinchScale(TestZoomStep, slience: false);

    public override void Dispose()
    {
        // The hint and multi-touch are shared between windows, so one that is disposed after a
        // newer has taken its place must leave both alone.
        if (inst == this)
        {
            WindowManager.Close(WindowId.FIND_DIFF_TIPS, false);
            Input.MultiTouch = false;
        }

        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.Touchable = false;
        Timers.After(this, TouchDelay, () => uiPanel.Touchable = true);
        uiPanel.itemA.Init(isBPicture: false);
        uiPanel.itemB.Init(isBPicture: true);
        uiPanel.lstStar.Count = _cntCorrect4Pass;
        uiPanel.SizeChanged += OnPanelResized;
        uiPanel.holderAdapt.SizeChanged += OnAdaptUpdate;
        UIChristmasThemeBorder.UpdateState(inGame: true);
        Input.MultiTouch = true;
    }

    protected override void OnShown()
    {
        base.OnShown();
        StartLevel(() =>
        {
            UIFindDiffItem.Init(_levelId);
            OnPanelResized();
            uiPanel.itemA.PlayFadeIn();
            uiPanel.itemB.PlayFadeIn();
        });
    }

    protected override void OnUpdateOcclus(bool show) => Visible = show;

    protected override void OnUseTips()
    {
        base.OnUseTips();
        UIFindDiffItem.RandomFullTips();
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        // Stops the clock and moves the model on to the next level, so this has to come before the
        // settlement that leads there.
        UIFindDiffItem.OnComplete();
        uiPanel.Touchable = false;
        UIFindDiffItem.ResetScale();
        uiPanel.tlWin.Play();
        GameUtil.ShowSettle2Next();
    }

    private void OnPanelResized()
    {
        // Only ever pushes the row down: a Y of 30 becomes 45, while 60 stays.
        uiPanel.lstStar.Y = Math.Max(uiPanel.lstStar.Y, HighestStars);
        uiPanel.ctrlAdaptSize.Page = 0;
        OnAdaptUpdate();
    }

    private void OnAdaptUpdate()
    {
        uiPanel.itemA.ReadaptLayout();
        uiPanel.itemB.ReadaptLayout();
    }
}

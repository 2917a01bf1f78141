namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>The time bar and the count of faces. When either runs out, the settle board shows the result.</summary>
public partial class UIScorePannel
{
    private const int FacesInAGame = 20;

    private Tween? _tlTicker;
    private int _totalCnt = FacesInAGame;
    private int _cntOp;

    public static UIScorePannel? inst => Newest.Of<UIScorePannel>();

    public int cntCorrect { get; private set; }

    public void RestartTicker(float seconds)
    {
        _tlTicker?.Kill();
        ResetCnt();
        lblScore.Text = $"{_totalCnt}";
        _tlTicker = Tween
            .Value(this, imgBg.Width, 0, seconds, width => imgTime.Width = width)
            .Eased(Ease.Linear)
            .Then(OnTimeOver);
        comClock.tlM.Play(Toolkit.Transition.Forever);
        comClock.tlH.Play(Toolkit.Transition.Forever);
    }

    /// <summary>Counts an answer and shows how many faces are left.</summary>
    public void OnProcessOnce(bool right)
    {
        _cntOp++;
        if (right)
            cntCorrect++;

        lblScore.Text = $"{Math.Max(0, _totalCnt - _cntOp)}";
        if (_cntOp >= _totalCnt)
            OnTimeOver();
    }

    /// <summary>Counts a right answer and shows their number instead.</summary>
    public void OnCorrectOnce() => lblScore.Text = $"{++cntCorrect}";

    public void ResetCnt() => (_cntOp, cntCorrect, _totalCnt) = (0, 0, FacesInAGame);

    /// <summary>Ends the game. Faces that were not reached count as errors.</summary>
    public void OnTimeOver()
    {
        _tlTicker?.Kill();
        comClock.tlM.Stop(finish: false);
        comClock.tlH.Stop(finish: false);
        UISettleBoardCom.inst?.ShowResult(_totalCnt, cntCorrect, _totalCnt - cntCorrect);
    }
}

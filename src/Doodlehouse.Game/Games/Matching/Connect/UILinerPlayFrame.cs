using Doodlehouse.Game.Games.Matching.Connect;

namespace Doodlehouse.Game.UI.Liner;

/// <summary>The board: it deals the pairs into two columns and, when all are linked, checks the lines in turn.</summary>
public partial class UILinerPlayFrame
{
    private const float SecondsPerLine = 0.3f;
    private const float VerdictSeconds = 0.2f;
    private const float GestureSeconds = 1.6f;

    private UILinerPair[] _lstPairs = [];
    private int _cntPairs;
    private int _checkedCnt;
    private int _crtCnt;

    public static UILinerPlayFrame? inst => Newest.Of<UILinerPlayFrame>();

    /// <summary>The rows that the level uses, from the top.</summary>
    public IEnumerable<UILinerPair> rows => _lstPairs.Take(_cntPairs);

    /// <summary>Whether links can still be made and broken, which ends when the check begins.</summary>
    public bool isInPlay => Touchable;

    public void InitGrids(LinerInfo info)
    {
        _cntPairs = info.pairs.Length;
        ctrlState.PageName = _cntPairs == 3 ? "three" : "four";
        Deal(row => row.itemA, isASide: true);
        Deal(row => row.itemB, isASide: false);
        UILinersLayer.inst?.DisconnectAll();
        UnselectAll();

        void Deal(Func<UILinerPair, UILinerItemGrid> cellOf, bool isASide)
        {
            var pairs = info.pairs.ToList();
            Rng.Shuffle(pairs);
            foreach (var (row, pair) in _lstPairs.Zip(pairs))
                cellOf(row).UpdateItemInfo(pair, isASide);
        }
    }

    /// <summary>Has a finger draw the first link, over and over, until the player touches the board.</summary>
    public void ShowGesture()
    {
        var from = GlobalToLocal(pair0.itemA.GlobalCenter);
        var to = GlobalToLocal(pair0.itemA.partner!.GlobalCenter);
        imgFinger.Position = from;
        imgFinger.Visible = true;
        imgFinger.TweenPosition(to, GestureSeconds).Eased(Ease.CubicInOut).Repeat(-1);
        foreach (var cell in UILinerItemGrid.lstItems)
            cell.TouchBegan += _ => HideGesture();
    }

    public void UnselectAll()
    {
        UILinerItemGrid.Select(null);
        foreach (var row in _lstPairs)
            row.itemA.selected = row.itemB.selected = false;
    }

    /// <summary>Called after every new link.</summary>
    public void CheckingResult()
    {
        HideGesture();
        if (rows.All(row => row.itemA.line is not null))
            StartCheckOneByOne();
    }

    public void StartCheckOneByOne()
    {
        Touchable = false;
        _checkedCnt = _crtCnt = 0;
        Timers.Every(this, SecondsPerLine, CheckNextOne, _cntPairs);
    }

    public void CheckNextOne()
    {
        if (_lstPairs[_checkedCnt++].itemA.line!.CheckCorrect())
            _crtCnt++;
        if (_checkedCnt == _cntPairs)
            Timers.After(this, VerdictSeconds, CheckEnd);
    }

    public void CheckEnd()
    {
        if (_crtCnt >= _cntPairs)
            LinerWindow.inst?.OnPassed();
        else
            LinerWindow.inst?.OnFailed();
    }

    protected override void OnBuilt() => _lstPairs = [pair0, pair1, pair2, pair3];

    private void HideGesture()
    {
        Tween.KillAll(imgFinger);
        imgFinger.Visible = false;
    }
}

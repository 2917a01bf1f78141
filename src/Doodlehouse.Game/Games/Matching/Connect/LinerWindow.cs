using Doodlehouse.Game.UI.Liner;

namespace Doodlehouse.Game.Games.Matching.Connect;

/// <summary>A level in which each picture on the left is linked to its partner on the right.</summary>
public sealed class LinerWindow : CollectionGamingWinBase
{
    private const float FailSeconds = 2.5f;

    private readonly int _lv;

    /// <param name="lv">The level number; past the last level, the levels start again.</param>
    public LinerWindow(int lv)
    {
        _lv = lv;
        useModal = false;
    }

    public static LinerWindow? inst => Newest.Of<LinerWindow>();

    private UILinerPlayFrame board => ((UILinerFrame)contentPane).frmPlay;

    public void OnPassed() => Win();

    public void OnFailed() => Fail(FailSeconds, () => GameUtil.JoinLiner());

    protected override void OnInit()
    {
        base.OnInit();
        StartLevel(FillBoard);
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();
        if (board.isInPlay)
            UILinerItemGrid.AutoLineOnePair();
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        LinerModel.inst.OnPassCurLv();
        GameUtil.ShowSettle2Next();
    }

    private void FillBoard()
    {
        var info = LinerInfoSet.FetchLevelInfo(LinerInfoSet.Wrap(_lv))
            ?? throw new InvalidOperationException("The level file has not been read.");
        LinerCfg.UpdateCurInfo(info);
        LinerCfg.colBorder = info.colBorder;
        board.InitGrids(info);
        if (_lv == 1)
            board.ShowGesture();
    }
}

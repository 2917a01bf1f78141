using Doodlehouse.Game.UI.MrsBase;

namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>Move, scale and rotate: objects are dragged until the picture is right. It cannot be lost.</summary>
public sealed class MrsGameWindow(FuiGameInfo? info) : CollectionGamingWinBase(info)
{
    private const float SettleDelay = 1;

    private MrsGameBaseFrame? _frmMsfGame;

    public static MrsGameWindow? inst => Newest.Of<MrsGameWindow>();

    private UIMrsGameFrame Panel => (UIMrsGameFrame)contentPane;

    /// <summary>Every object is at its target.</summary>
    public void OnGamePassed() => Win();

    /// <summary>A point of the stage in the level's own coordinates; unchanged until the level has arrived.</summary>
    public Vector2 FetchPosOnContent(Vector2 posGlobal) => _frmMsfGame?.GlobalToLocal(posGlobal) ?? posGlobal;

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevelAs<MrsGameBaseFrame>(GAME_TYPE.MRS, SetUp);
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        _frmMsfGame?.PlayEnd();
        if (GameSettleWindow.unuseModal)
            GameUtil.ShowRateSettle();
        else
            GameUtil.DelayShowSettle2Next(SettleDelay);
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();
        UIMrsTaskProbe.AutoEnd();
    }

    private void SetUp(MrsGameBaseFrame level)
    {
        _frmMsfGame = level;
        var custom = level.CustomInfo;
        level.FitAsHinted(Panel, custom, Fit.MatchWidth);
        custom.ApplyTo(Panel.imgBg, Panel.imgDoodleBg, Panel.lblQuest);
        Panel.grpQuest.Visible = !string.IsNullOrEmpty(custom.strQuest);
    }
}

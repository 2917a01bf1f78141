using Doodlehouse.Game.UI.MosaicBase;

namespace Doodlehouse.Game.Games.Paint.Mosaic;

/// <summary>Guess the picture behind the mosaic. There is one try: a wrong answer fails the level.</summary>
public sealed class MosaicGameWindow(FuiGameInfo? info) : CollectionGamingWinBase(info)
{
    private const float FailPause = 2.5f;

    public static MosaicGameWindow? inst => Newest.Of<MosaicGameWindow>();

    private UIMosaicGameHolderFrame Panel => (UIMosaicGameHolderFrame)contentPane;

    /// <summary>Ends the level, once the player has seen the clean picture.</summary>
    public void OnAnswered(bool right)
    {
        if (right)
            Win();
        else
            Fail(FailPause, () => GameUtil.JoinMosaic(null));
    }

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevelAs<MosaicGameFrame>(GAME_TYPE.MOSAIC, level => level.FitInto(Panel.gpAdptHolder));
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        GameUtil.ShowSettle2Next();
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();
        MosaicGameFrame.inst?.RemoveMosaic();
    }
}

using Doodlehouse.Game.UI.MosaicBase;

namespace Doodlehouse.Game.Games.Paint.Mosaic;

/// <summary>Guess the picture behind the mosaic. There is one try: a wrong answer fails the level.</summary>
public sealed class MosaicGameWindow : CollectionGamingWinBase
{
    private const float FailPause = 2.5f;

    public MosaicGameWindow(FuiGameInfo? info)
        : base(info) => inst = this;

    public static MosaicGameWindow? inst { get; private set; }

    private UIMosaicGameHolderFrame Panel => (UIMosaicGameHolderFrame)contentPane;

    /// <summary>Ends the level, once the player has seen the clean picture.</summary>
    public void OnAnswered(bool right)
    {
        if (right)
            Win();
        else
            Fail(FailPause, () => GameUtil.JoinMosaic(null));
    }

    public override void Dispose()
    {
        base.Dispose();
        if (inst == this)
            inst = null;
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

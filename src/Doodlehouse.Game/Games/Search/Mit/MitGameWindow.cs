using Doodlehouse.Game.UI.MitBase;

namespace Doodlehouse.Game.Games.Search.Mit;

/// <summary>Tap what is wrong: each wrong thing snaps right when it is tapped, and any other tap costs a heart.</summary>
[LevelsOf(GAME_TYPE.MIT)]
public sealed class MitGameWindow(FuiGameInfo? info) : CollectionGamingWinBase(info)
{
    /// <summary>The last fix plays out before the picture celebrates.</summary>
    private const float PassDelay = 0.5f;

    private const float SettleDelay = 1;
    private const float ReplayDelay = 1;

    private AgileClickProxy? proxyMissClick;

    /// <summary>The picture's own celebration, in place of the items' bounces.</summary>
    [LevelChild]
    private Transition? tlWin = null;

    /// <summary>The open window, or null.</summary>
    public static MitGameWindow? inst => Newest.Of<MitGameWindow>();

    private UIMitGameFrame uiPanel => (UIMitGameFrame)contentPane;

    /// <summary>Nothing is wrong any more.</summary>
    public void OnGamePassed()
    {
        Touchable = false;

        // A drawing that finishes changing during the wait gets the whole wait too.
        if (Timers.IsSet(OnSuccess))
            Timers.After(this, PassDelay, OnSuccess);
        else
            Win(PassDelay);
    }

    /// <summary>Fails the level, which then starts again.</summary>
    public void OnHeartsLost() => Fail(ReplayDelay, () => GameUtil.JoinMit(curGameInfo));

    public void ReleaseControl() => proxyMissClick?.Dispose();

    public override void Dispose()
    {
        ReleaseControl();
        base.Dispose();
    }

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevel(GAME_TYPE.MIT, level =>
        {
            var infoCustom = VelmoraGamingAdaptInfo.SyncCustomInfoFromGamingFrame(level, hideAfterSync: true);
            level.FitAsHinted(uiPanel, infoCustom, Fit.MatchWidth);
            infoCustom.ApplyTo(uiPanel.imgBg, uiPanel.imgDoodleBg, quest: null);
            proxyMissClick = new AgileClickProxy(this, OnMissClick);
        });
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();
        MitProbeUtils.AutoPass();
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        PlayEnd();
        GameUtil.DelayShowSettle2Next(SettleDelay);
    }

    protected override void OnGameFail()
    {
        base.OnGameFail();
        Touchable = false;
    }

    private void OnMissClick(Vector2 posLocal)
    {
        // While the last thing is still changing its drawing, the level is as good as won.
        if (UIMitLifeBar.inst is not { } hearts || MitProbeUtils.Probes.All(probe => probe.IsFixed))
            return;

        uiPanel.comError.ShowAt(LocalToGlobal(posLocal));
        hearts.OnErrorOnce();
    }

    private void PlayEnd()
    {
        UiSounds.Play("boing");
        if (tlWin is not null)
            tlWin.Play(1);
        else
            MitProbeUtils.PlayBounce();
    }
}

/*
 * Showing the window loads a level; SetUp fits it and starts the first round through
 * SprGameManager, which runs the rounds from then on and calls OnGamePassed after one the player
 * wins. A hint takes a shorter way, showing a won round and calling Win directly. OnSuccess holds
 * what follows a win.
 */
using Doodlehouse.Game.UI.SprBase;
using Doodlehouse.Game.UI.UndressBase;

namespace Doodlehouse.Game.Games.Matching.Rps;

/// <summary>Rock, paper, scissors against a rival. A won round passes the level; a lost one is only played again.</summary>
[LevelsOf(GAME_TYPE.SPR)]
public sealed class SprGameWindow : CollectionGamingWinBase
{
    private const float SettleDelay = 1;

    /// <summary>The level's pay-off, which loops once it is won.</summary>
    [LevelChild]
    private Transition? tlLoopEnd = null;

    public SprGameWindow(FuiGameInfo? info)
        : base(info) => InitBasePack();

    public static SprGameWindow? inst => Newest.Of<SprGameWindow>();

    private UISprGameFrame Panel => (UISprGameFrame)contentPane;

    public void OnGamePassed() => Win();

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevel(GAME_TYPE.SPR, SetUp);
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        tlLoopEnd?.Play(Toolkit.Transition.Forever);
        GameUtil.DelayShowSettle2Next(SettleDelay);
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();
        // Shows scissors against the rival's paper at once and uses up no scripted result. Timers
        // of a round already under way act only while the window is playing.
        SprGameManager.Concede();
        Win();
    }

    private void InitBasePack()
    {
        UndressBaseBinder.BindAll();
        AddUISource(new WindowResource(UIPackageName.UndressBase));
    }

    private void SetUp(Component level)
    {
        var hints = VelmoraGamingAdaptInfo.SyncCustomInfoFromGamingFrame(level, hideAfterSync: true);
        level.FitAsHinted(Panel, hints, Fit.MatchWidth);
        hints.ApplyTo(Panel.imgBg, Panel.imgDoodleBg, Panel.lblQuest);
        Panel.grpQuest.Visible = !string.IsNullOrEmpty(hints.strQuest);
        // Needs the loaded level, because the probes register themselves when added.
        UISprCharProbe.InitSprInfo();
        SprGameManager.OnSprRoundStart();
    }
}

/*
 * Connects a level to the shared EraseFinger, which turns touches into strokes from OnInit until
 * the level is won or the window is disposed. Once the level is loaded, SetUp reads its hints,
 * fits the picture and empties the mask. OnSuccess takes the finger away before it reveals the
 * picture, records the pass and asks for the settle step.
 */
using Doodlehouse.Game.UI.EraseBase;

namespace Doodlehouse.Game.Games.Paint.Erase;

/// <summary>Rub away: one stroke has to take out the right part of the picture and spare the rest. It cannot be lost.</summary>
[LevelsOf(GAME_TYPE.ERASE)]
public sealed class EraseGameWindow(FuiGameInfo? info) : CollectionGamingWinBase(info)
{
    private const int RevealedPage = 1;

    /// <summary>Page 1 is the revealed picture, in a level that has one.</summary>
    [LevelChild]
    private Controller? ctrlState = null;

    /// <summary>The level's own hint, in place of the images' hints.</summary>
    [LevelChild]
    private Transition? tlUseTip = null;

    /// <summary>
    /// Kept beyond SetUp because OnSuccess reads the settle delay from it.
    /// </summary>
    private VelmoraGamingAdaptInfo _infoCustom = new();
    private Component? _objContent;

    public static EraseGameWindow? inst => Newest.Of<EraseGameWindow>();

    private UIEraseGameFrame Panel => (UIEraseGameFrame)contentPane;

    /// <summary>One stroke was right for every target.</summary>
    public void OnGamePass() => Win();

    public override void Dispose()
    {
        // The finger is shared, so an older window disposed late must not cut off the strokes of a
        // newer one.
        if (inst == this)
            ReleaseControl();

        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        // Init unsubscribes before it subscribes, so repeating it never handles a touch twice.
        InitControl();
    }

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevel(GAME_TYPE.ERASE, SetUp);
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        // Also drops the stroke in progress and cleans the mask, so neither lingers over the
        // revealed picture.
        ReleaseControl();
        PlaySettle();
        EraseModel.inst.OnPassCurLv();
        GameUtil.DelayShowSettle2Next(_infoCustom.delaySettle);
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();
        if (tlUseTip is not null)
            tlUseTip.Play(Toolkit.Transition.Forever);
        else
            UIEraseImg.SwitchTips(true);
    }

    private static void InitControl() => EraseFinger.inst.Init();

    private static void ReleaseControl() => EraseFinger.inst.Dispose();

    private void SetUp(Component level)
    {
        if (_objContent is not null)
            Log.Info("[Trace Erase] _objContent not null");

        _objContent = level;
        _infoCustom = VelmoraGamingAdaptInfo.SyncCustomInfoFromGamingFrame(level, hideAfterSync: true);
        AdaptContent(level);
        Panel.layerEraseMask.Clean();
        UIEraseImg.ValidateMaskSTInfo();
        SyncCustomInfo();
    }

    private void AdaptContent(Component level) => level.FitAsHinted(Panel, _infoCustom, Fit.Scale);

    private void SyncCustomInfo()
    {
        _infoCustom.ApplyTo(Panel.imgBg, Panel.imgDoodleBg, Panel.lblQuest);
        Panel.grpQuest.Visible = !string.IsNullOrEmpty(_infoCustom.strQuest);
    }

    private void PlaySettle()
    {
        // The pattern fails for a missing controller and for one with a single page, which has no
        // page 1 to turn to.
        if (ctrlState is { PageCount: > RevealedPage })
            ctrlState.SetPageQuietly(RevealedPage);
    }
}

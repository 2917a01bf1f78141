/*
 * Runs a level whose targets all lie open on one picture that does not zoom. Once shown, it loads
 * the level and SetUp puts it into the panel, starts the probes and shows the question. The probes
 * then call back through inst: OnCorrectAt for a find, OnNextTaskBegin after the pause and
 * OnAllPass at the end, which leads to OnSuccess.
 */
using Doodlehouse.Game.Games.Search.Marks;
using Doodlehouse.Game.Games.Search.Probes;
using Doodlehouse.Game.UI.WsrBase;

namespace Doodlehouse.Game.Games.Search.Wsr;

/// <summary>Task targets: one question about one picture, whose answers are tapped in any order. It cannot be lost.</summary>
[LevelsOf(GAME_TYPE.WSR)]
public sealed class WsrGameWindow(FuiGameInfo? info) : ProbeGameWindow<UIWsrTaskProbe>(info)
{
    private const float SettleDelay = 0.5f;

    /// <summary>A level won this fast with this many misses and no hint was won by tapping blindly.</summary>
    private const int BlindTappingErrors = 10;
    private const float BlindTappingSeconds = 15;

    public static WsrGameWindow? inst => Newest.Of<WsrGameWindow>();

    protected override ErrorMark ErrorMark => Panel.comError;

    private UIWsrGameFrame Panel => (UIWsrGameFrame)contentPane;

    public override void OnCorrectAt(Vector2 posCrt)
    {
        base.OnCorrectAt(posCrt);
        UiSounds.Play("found");
    }

    public override void Dispose()
    {
        ReleaseControl();
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        InitControl();
        AnalysticsUtil.CollectEvent("join_wsr");
    }

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevel(GAME_TYPE.WSR, SetUp);
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        // All the limits must hold together: 10 misses in 14 seconds without a hint is reported,
        // but 9 misses, one hint or a full 15 seconds is not.
        if (
            gamingInfo is
            { type: GAME_TYPE.WSR, cntError: >= BlindTappingErrors, cntUseTips: <= 0, durPass: < BlindTappingSeconds }
        )
            AnalysticsUtil.CollectEvent("wsr_cnt_too_much");
        ShowSolvedPicture();
        GameUtil.DelayShowSettle2Next(SettleDelay);
    }

    private static void InitControl() => Input.MultiTouch = false;

    private static void ReleaseControl() => Input.MultiTouch = false;

    private void SetUp(Component level)
    {
        Panel.gpHolder.ReplaceWith(level);
        var hints = VelmoraGamingAdaptInfo.SyncCustomInfoFromGamingFrame(level, hideAfterSync: false);
        // Throws when no probe has registered, so the level must be built by now.
        UIWsrTaskProbe.InitTask();
        // A level without a question text leaves the task frame as it is.
        if (!string.IsNullOrEmpty(hints.strQuest))
            UIWsrTasksFrame.inst?.SetNewTask(hints.strQuest);
    }
}

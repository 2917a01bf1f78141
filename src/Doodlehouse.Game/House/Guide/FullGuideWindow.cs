/*
 * Keeps a hole and a guide bubble aligned with a probe pinned inside the target. OnShown adds the
 * bubble and starts its fade-in, whose end switches the frame to its dimmed page; OnUpdate then
 * moves both to wherever the probe is now. The window owns the probe: Dispose disposes of it too
 * and then announces the step as closed.
 */
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Guide;

/// <summary>One tutorial step: the screen is dimmed and takes no touches but for a hole over the target.</summary>
public sealed class FullGuideWindow : WindowExtend
{
    private readonly UIGuideTgtProbe _probe;
    private UIFullGuideFrame _frmGuide = null!;
    private UIGuidePopCom? _comGuideBubble;

    public FullGuideWindow(UIGuideTgtProbe probe)
    {
        _probe = probe;
        useModal = false;
        closeWhenClickModal = false;
        fitType = FitScreen.FullScreen;
    }

    public GUIDE_ID guideType => _probe.guideId;

    public void FadeOutClose()
    {
        // The bubble exists only from OnShown on; before that there is nothing to fade.
        if (_comGuideBubble is null)
        {
            Close();
            return;
        }

        Touchable = false;
        _frmGuide.ctrlState.PageName = "clear";
        // Left running, the fade-in could reach its end and set the page back to "dimmed".
        _comGuideBubble.tlFadeIn.Stop();
        _comGuideBubble.tlFadeOut.Play(Close);
    }

    public override void Dispose()
    {
        if (IsDisposed)
            return;

        UIGuideTgtProbe.PullProbe(_probe);
        base.Dispose();
        Message.Send(MsgType.LOBBY_GUIDE_CLOSED, guideType);
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmGuide = (UIFullGuideFrame)contentPane;
    }

    protected override void OnShown()
    {
        base.OnShown();
        ShowGuideBubble();
        GuideUtil.SendGuideEvent(guideType, isFinished: false);
    }

    /// <summary>Follows the target, which moves when the screen changes shape: it must never slip out of the hole.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_comGuideBubble is null || !_probe.IsOnStage)
            return;

        var hole = _frmGuide.GlobalToLocal(_probe.FetchGuideArea());
        _frmGuide.gpMask.Position = hole.Position;
        _frmGuide.gpMask.Size = hole.Size;
        _comGuideBubble.ShowTips(GlobalToLocal(_probe.FetchGuidePos()), GuideUtil.Type2Tips(guideType));
    }

    private void ShowGuideBubble()
    {
        _comGuideBubble = Add(UIGuidePopCom.CreateInstance());
        _comGuideBubble.SetDirection(guideType);
        _comGuideBubble.tlFadeIn.Play(() => _frmGuide.ctrlState.PageName = "dimmed");
        // Places hole and bubble at once, rather than leaving them unplaced until the next update.
        OnUpdate();
    }
}

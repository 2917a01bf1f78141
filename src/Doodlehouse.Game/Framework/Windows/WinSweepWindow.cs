using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.Framework.Windows;

/// <summary>The curtain of <see cref="WinTool.Blink"/>.</summary>
public sealed class WinSweepWindow : WindowExtend
{
    private const float LongestSeconds = 0.5f;

    private readonly Color _colBlink;
    private DelegateDef.calleeVoid? _onBlink;

    public WinSweepWindow(DelegateDef.calleeVoid? onBlink, Color? colBlink = null)
    {
        _onBlink = onBlink;
        _colBlink = colBlink ?? Color.Black;
        InitWin();
    }

    public override void Dispose()
    {
        calleeWindowOpen -= BringToFront;
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        var panel = (UIWinSweepFadeFrame)contentPane;
        panel.imgMask.Color = _colBlink;
        panel.tlFade.SetHook("evtSweep", OnSweep);
        panel.tlFade.Play(OnTimeOut);
        Timers.After(this, LongestSeconds, OnTimeOut);
    }

    private void InitWin() => (useModal, fitType) = (false, FitScreen.FullScreen);

    private void OnSweep()
    {
        OnBlink();

        // The windows that the action opened must come up behind the curtain, and so must those that follow them.
        BringToFront();
        calleeWindowOpen += BringToFront;
    }

    /// <summary>The transition has ended or has had its time. If its hook never came, the action runs now.</summary>
    private void OnTimeOut()
    {
        OnBlink();
        Close();
    }

    private void OnBlink()
    {
        var action = _onBlink;
        _onBlink = null;

        // An action that fails must not leave the curtain shut.
        Guard.Run(() => action?.Invoke());
    }
}

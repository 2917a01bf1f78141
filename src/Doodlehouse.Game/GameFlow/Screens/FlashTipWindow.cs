/*
 * Shows a passing message without blocking touches: OnInit fills the frame, starts the fade-in and
 * sets two timers, one for the fade-out and one to close.
 */
using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>A short message that shows and fades by itself.</summary>
public sealed class FlashTipWindow : WindowExtend
{
    private const float KEEP_IN = 1.3f;
    private const float FADE_OUT_DURATION = 1.2f;

    private readonly string _content;

    public FlashTipWindow(string content)
    {
        _content = content;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        var frame = (UIFlashTipFrame)contentPane;
        frame.Touchable = false;
        frame.txtTips.Text = _content;
        frame.txtTips.Y -= OcclusionFullWinExtend.FixBottomHeight;

        frame.tlFadeIn.Play();
        Timers.After(this, KEEP_IN, () => frame.tlFadeOut.Play());
        // Both timers count from OnInit, so this one fires at 1.3 + 1.2 = 2.5 seconds; a tlFadeOut
        // longer than FADE_OUT_DURATION would be cut short.
        Timers.After(this, KEEP_IN + FADE_OUT_DURATION, Close);
    }
}

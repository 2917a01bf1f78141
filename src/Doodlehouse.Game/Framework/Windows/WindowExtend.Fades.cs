namespace Doodlehouse.Game.Framework.Windows;

// Fading in and out. The content takes no touches while it fades.
public abstract partial class WindowExtend
{
    private const float StandFadeInDuration = 0.46f;
    private const float StandFadeOutDuration = 0.36f;
    private const float StandCloseDelay = 0.4f;

    private Tween? _alphaTweener;
    private Tween? _contentTweener;
    private bool _isFadingOut;

    /// <summary>The seconds that any window's content takes to arrive.</summary>
    public static float fadeInDuration { get; set; } = 0.5f;

    /// <summary>The seconds that any window's content takes to leave, and a window to turn opaque or clear.</summary>
    public static float fadeOutDuration { get; set; } = 0.3f;

    protected FadeInType fadeInType { get; set; }

    protected Ease fadeInEase { get; set; } = Ease.BackOut;

    protected FadeOutType fadeOutType { get; set; }

    protected Ease fadeOutEase { get; set; } = Ease.BackIn;

    /// <summary>Makes the window pop in and out. The durations that this sets hold for all windows from now on.</summary>
    protected void UseStandScaleFadeAnm()
    {
        (fadeInType, fadeInEase) = (FadeInType.ScaleIn, Ease.BackOut);
        (fadeOutType, fadeOutEase) = (FadeOutType.ScaleOut, Ease.BackIn);
        (fadeInDuration, fadeOutDuration) = (StandFadeInDuration, StandFadeOutDuration);
    }

    /// <summary>Pops the content in, for a window that has no fade of its own.</summary>
    protected void StandScaleFadeIn() => UIFadeProxy.FadeIn(contentPane);

    /// <summary>Shrinks the content away and then closes the window.</summary>
    protected void StandScaleFadeOut()
    {
        contentPane.TweenScale(Vector2.Zero, UIFadeProxy.PopSeconds).Eased(Ease.BackIn);
        Timers.After(this, StandCloseDelay, OnCloseBtnClick);
    }

    private void FadeIn()
    {
        if (fadeInType == FadeInType.None)
        {
            OnShown();
            return;
        }

        Alpha = 0;
        BeginFade(1, Ease.QuartOut, OnShown);
        _contentTweener = fadeInType switch
        {
            FadeInType.ScaleIn => ScaleContent(Vector2.Zero, Vector2.One, fadeInDuration),
            FadeInType.UpIn => SlideIn(-Vector2.UnitY),
            FadeInType.DownIn => SlideIn(Vector2.UnitY),
            FadeInType.LeftIn => SlideIn(-Vector2.UnitX),
            FadeInType.RightIn => SlideIn(Vector2.UnitX),
            _ => null,
        };
        if (_contentTweener?.Eased(fadeInEase) is null)
            Log.Warn($"@WindowExtend->DoShowAnimation un handele FadeInType:{fadeInType}");
    }

    private void FadeOut()
    {
        if (fadeOutType == FadeOutType.None || Content is null)
        {
            HideImmediately();
            return;
        }

        _isFadingOut = true;
        BeginFade(0, Ease.QuartIn, HideImmediately);
        _contentTweener = fadeOutType switch
        {
            FadeOutType.ScaleOut => ScaleContent(Content.Scale, Vector2.Zero, fadeOutDuration),
            FadeOutType.UpOut => SlideOut(-Vector2.UnitY),
            FadeOutType.DownOut => SlideOut(Vector2.UnitY),
            FadeOutType.LeftOut => SlideOut(-Vector2.UnitX),
            FadeOutType.RightOut => SlideOut(Vector2.UnitX),
            FadeOutType.AlphaOut => Content.TweenAlpha(0, fadeOutDuration),
            _ => null,
        };
        if (_contentTweener?.Eased(fadeOutEase) is null)
            Log.Warn($"@WindowExtend->DoHideAnimation un handele fadeOutType:{fadeOutType}");
    }

    private void BeginFade(float alpha, Ease ease, Action complete)
    {
        ReleaseFadeTweener();
        contentPane.Touchable = false;
        _alphaTweener = this.TweenAlpha(alpha, fadeOutDuration)
            .Eased(ease)
            .Then(() => contentPane.Touchable = true)
            .Then(complete);
    }

    private Tween ScaleContent(Vector2 from, Vector2 to, float seconds)
    {
        contentPane.Pivot = new Vector2(0.5f);
        contentPane.Scale = from;
        return contentPane.TweenScale(to, seconds);
    }

    private Tween SlideIn(Vector2 side)
    {
        contentPane.Position = side * Stage.Root.Size;
        return contentPane.TweenPosition(Vector2.Zero, fadeInDuration);
    }

    private Tween SlideOut(Vector2 side) => contentPane.TweenPosition(side * Stage.Root.Size, fadeOutDuration);

    private void ReleaseFadeTweener()
    {
        _alphaTweener?.Kill();
        _contentTweener?.Kill();
    }

    /// <summary>Undoes what a fade has left, so that a hidden window comes back whole.</summary>
    private void ResetFades()
    {
        Timers.Cancel(OnCloseBtnClick);
        ReleaseFadeTweener();
        _isFadingOut = false;
        if (_alphaTweener is null)
            return;

        Alpha = contentPane.Alpha = 1;
        contentPane.Scale = Vector2.One;
        contentPane.TopLeft = Vector2.Zero;
        contentPane.Touchable = true;
    }
}

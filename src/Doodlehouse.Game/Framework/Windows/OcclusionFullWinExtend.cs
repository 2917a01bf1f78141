namespace Doodlehouse.Game.Framework.Windows;

/// <summary>A full-screen window: it keeps touches from those below, and can leave the banner's strip free.</summary>
public abstract class OcclusionFullWinExtend : WindowExtend, IOcclusionFullWin, IAdaptFullWin
{
    private bool _isClosing;

    protected OcclusionFullWinExtend()
    {
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
        useModal = true;
    }

    /// <summary>The banner's strip at the bottom of the screen. Call <see cref="UIStacker.AdaptWinValidateSize"/> after a change.</summary>
    public static float FixBottomHeight { get; set; }

    /// <summary>The screen without the banner's strip.</summary>
    public static Vector2 SizeAboveBanner => Stage.Root.Size - new Vector2(0, FixBottomHeight);

    /// <summary>Whether it takes the whole screen even while the banner is up.</summary>
    protected bool ignoreAdapt { get; set; } = true;

    public override void Close()
    {
        // A close that is going to be refused must not uncover the windows below.
        _isClosing = !WindowManager.IsOpening(windowId);
        UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
        base.Close();
    }

    public virtual void OnOcclusUpdate(bool show) => OnUpdateOcclus(show);

    public virtual bool IsOnClosing() => _isClosing;

    public virtual void ValidateSize() => ReMakeFullScreen();

    protected override void OnInit()
    {
        base.OnInit();
        ReMakeFullScreen();
    }

    /// <summary>Told whether it is the topmost full-screen window. It stays visible unless an override hides it.</summary>
    protected virtual void OnUpdateOcclus(bool show) { }

    protected void ReMakeFullScreen()
    {
        if (!ignoreAdapt)
            Size = SizeAboveBanner;
    }
}

namespace Doodlehouse.Game.Framework.Windows;

/// <summary>
/// The base of every window: its identity, its skin, its fit, a modal layer and fades. A window class chooses its settings
/// in its constructor and is made only through <see cref="WindowManager"/>, by id or by a factory.
/// </summary>
public abstract partial class WindowExtend : Window
{
    private bool _hasOpened;

    protected WindowExtend()
    {
        windowInfo = WindowManager.GetWindowInfo(GetType())
            ?? throw new InvalidOperationException($"{GetType().Name} is not a registered window.");
        Name = windowId.ToString();
        AddUISource(new WindowResource(windowInfo.packageName));
    }

    /// <summary>Its show animation is beginning.</summary>
    public event Action? onOpened;

    /// <summary>It has left the stage.</summary>
    public event Action? onClosed;

    /// <summary>It never opened, because its package or its content is faulty, and it has been disposed.</summary>
    internal event Action? Abandoned;

    /// <summary>Called whenever any window begins to show.</summary>
    public static Action? calleeWindowOpen { get; set; }

    /// <summary>Called whenever any window has left the stage.</summary>
    public static Action? calleeWindowClose { get; set; }

    public static Engine.Sound? openAudio { get; set; }

    public static Engine.Sound? closeAudio { get; set; }

    /// <summary>Tells this instance from every other.</summary>
    public string uuid { get; } = Guid.NewGuid().ToString("N");

    public WindowInfo windowInfo { get; }

    public WindowId windowId => windowInfo.windowId;

    /// <summary>The skin, from <see cref="OnInit"/> on.</summary>
    public Component contentPane =>
        Content ?? throw new InvalidOperationException($"{windowId} has not been initialised.");

    public bool isTopWindow => Stage.Root.TopWindow == this;

    /// <summary>Whether closing keeps the window for a later <see cref="ReShow"/>.</summary>
    public bool onlyHideWhenClose { get; set; }

    /// <summary>The sheet between the content and the windows below, while there is one.</summary>
    public Graph? modalLayer { get; private set; }

    /// <summary>Whether a modal layer keeps touches from the windows below.</summary>
    protected bool useModal { get; set; }

    /// <summary>How dark the modal layer is.</summary>
    protected float modalAlpha { get; set; } = 0.4f;

    protected bool closeWhenClickModal { get; set; }

    /// <summary>Whether the back key closes it while it is the top window.</summary>
    protected bool closeWhenEscape { get; set; }

    /// <summary>Whether it plays <see cref="openAudio"/> and <see cref="closeAudio"/>.</summary>
    protected bool playAudio { get; set; }

    protected FitScreen fitType { get; set; } = FitScreen.Center;

    /// <summary>Closes the window and disposes it.</summary>
    public virtual void Close() => Close(onlyHideWhenClose: false);

    public void Close(bool onlyHideWhenClose) => WindowManager.Close(uuid, onlyHideWhenClose);

    /// <summary>Shows a hidden window again.</summary>
    /// <param name="values">The arguments that it is opened with this time.</param>
    public virtual void ReShow(object?[] values)
    {
        InitModalLayer();
        Show();
    }

    /// <summary>Has a further package loaded before the window is initialised.</summary>
    public void AddUISource(WindowResource source)
    {
        source.Failed += AbandonUnlessOpened;
        AddSource(source);
    }

    /// <summary>Builds the skin and lays it out. An override calls this before it touches <see cref="contentPane"/>.</summary>
    protected override void OnInit()
    {
        Content = windowInfo.createSkin();
        InitLayout();
        InitModalLayer();
        InitWindowBaseFrame();
    }

    protected override void OnShown()
    {
        modalLayer?.Clicked -= OnModalLayerClick;
        modalLayer?.Clicked += OnModalLayerClick;
    }

    protected override void OnUpdate()
    {
        if (closeWhenEscape && Input.WentDown(Key.Back) && isTopWindow)
            Close(onlyHideWhenClose);
    }

    protected override void DoShowAnimation()
    {
        _hasOpened = true;
        onOpened?.Invoke();
        calleeWindowOpen?.Invoke();

        // A listener may have closed the window again.
        if (!IsShowing || _isFadingOut)
            return;

        PlayAudio(openAudio);
        FadeIn();
    }

    protected override void DoHideAnimation() => FadeOut();

    protected override void OnHide()
    {
        PlayAudio(closeAudio);
        if (onlyHideWhenClose && windowInfo.multiOpen)
        {
            Log.Error("@WindowExtend multi open window must be dispose when close!");
            onlyHideWhenClose = false;
        }

        ReleaseModalLayer();
        ResetFades();
        onClosed?.Invoke();
        calleeWindowClose?.Invoke();
        if (!onlyHideWhenClose && !IsDisposed)
            Dispose();
    }

    protected virtual void OnModalLayerClick(TouchEvent touch)
    {
        if (closeWhenClickModal)
            Close(onlyHideWhenClose);
    }

    protected virtual void OnCloseBtnClick() => Close();

    private void InitLayout()
    {
        if (fitType == FitScreen.FullScreen)
            FillParent();
        else if (fitType == FitScreen.Center)
            CenterInParent();
        else
            Log.Warn($"@WindowExtend unhandle fitType {fitType}");
    }

    private void InitModalLayer()
    {
        if (!useModal || modalLayer is not null)
            return;

        modalLayer = Insert(0, new Graph { Name = "ModalLayer" });
        modalLayer.DrawRect(Color.Black.WithAlpha(modalAlpha));
        CoverScreen();
        Stage.Root.SizeChanged += CoverScreen;
    }

    private void CoverScreen()
    {
        modalLayer!.Size = Stage.Root.Size;
        modalLayer.Position = -TopLeft;
    }

    private void ReleaseModalLayer()
    {
        Stage.Root.SizeChanged -= CoverScreen;
        modalLayer?.Dispose();
        modalLayer = null;
    }

    private void InitWindowBaseFrame()
    {
        Frame?.Find("btnClose")?.Clicked += _ => OnCloseBtnClick();
        if (fitType == FitScreen.FullScreen)
            Frame?.Find("imgBangs")?.Height = PlatformTool.hasBangs ? PlatformTool.BANGS_HEIGHT : 0;
    }

    private void PlayAudio(Engine.Sound? clip)
    {
        if (playAudio)
            SoundTool.inst.PlaySoundEffect(clip);
    }

    private void AbandonUnlessOpened()
    {
        if (_hasOpened || IsDisposed)
            return;

        // The window's own clean-up may stumble over what it never set up.
        onlyHideWhenClose = false;
        Guard.Run(HideImmediately);
        Abandoned?.Invoke();
    }
}

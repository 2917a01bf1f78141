namespace Doodlehouse.Desktop;

/// <summary>The game's window. It draws with OpenGL, or on the CPU when that cannot be had.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 160;

    /// <summary>Leaves room for the title bar, and a little air.</summary>
    private const float ShareOfScreen = 0.9f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private bool _takesText;
    private bool _isFullScreen;
    private bool? _keepsAwake;

    private GameWindow(SDL_Window* window, IPresenter presenter)
    {
        _window = window;
        _presenter = presenter;
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        WindowIcon.Apply(window);
        SDL_ShowWindow(window);
        FitStage();
    }

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In the units of the mouse, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <exception cref="LaunchException">There is no display, or it gives no window.</exception>
    public static GameWindow Open((int Width, int Height)? size)
    {
        StartVideo();
        NativeHeap.MapAhead();
        var (width, height) = size ?? SizeThatFits();
        OpenGlPresenter.RequestBuffers();
        DriverAhead.AwaitStart();

        // Through EGL the driver can be asked to keep the back buffer between swaps; on X11 SDL would take GLX.
        if (SDL_GetCurrentVideoDriver() == "x11" && SDL_SetHint(SDL_HINT_VIDEO_FORCE_EGL, "1"u8))
        {
            if (TryOpenGl(width, height) is { } viaEgl)
            {
                X11Connection.MakeRoomForPictures(viaEgl._window);
                return viaEgl;
            }
            Log.Warn($"OpenGL cannot be had through EGL: {SDL_GetError()}");
            SDL_SetHint(SDL_HINT_VIDEO_FORCE_EGL, "0"u8);
        }

        if (TryOpenGl(width, height) is { } openGl)
            return openGl;
        Log.Warn($"OpenGL cannot be had: {SDL_GetError()}");

        // Left to itself SDL would try the graphics card again, and replace the window on each attempt.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        var window = SDL_CreateWindow(Device.AppName, width, height, Flags);
        return window is not null
            ? new GameWindow(window, new CpuPresenter(window))
            : throw new LaunchException($"No window can be opened: {SDL_GetError()}");
    }

    public Vector2 ToStage(Vector2 point) => Screen.PixelToStage(point * SDL_GetWindowPixelDensity(_window));

    public void FitStage()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Fit(width, height);
    }

    /// <inheritdoc cref="IPresenter.Present"/>
    public bool Draw() => _presenter.Present();

    /// <summary>Passes on what the game wants of the keyboard, the screen saver and the display.</summary>
    public void FollowSettings()
    {
        if (_takesText != Input.WantsText)
            _ = Input.WantsText ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        if (_keepsAwake != Device.KeepAwake)
            _ = Device.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (_isFullScreen != Screen.FullScreen && !SDL_SetWindowFullscreen(_window, Screen.FullScreen))
            Log.Warn($"The window cannot change to or from full screen: {SDL_GetError()}");
        (_takesText, _keepsAwake, _isFullScreen) = (Input.WantsText, Device.KeepAwake, Screen.FullScreen);
    }

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Device.AppName, Device.AppVersion, Device.AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Without a display SDL falls back on drivers that show nothing, which is of use only to one who asked for them.
        var wasChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!wasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        )
            throw new LaunchException("There is no display to open a window on.");
    }

    private static GameWindow? TryOpenGl(int width, int height)
    {
        var window = SDL_CreateWindow(Device.AppName, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlPresenter.TryCreate(window) is { } presenter)
            return new GameWindow(window, presenter);

        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    private static (int Width, int Height) SizeThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = Screen.MinHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(
                height,
                ShareOfScreen * Math.Min(usable.h, usable.w * Screen.MinHeight / Screen.DesignWidth)
            );

        // Whole steps of 9 x 16 leave no hairline of letterbox.
        var steps = (int)(height / 16);
        return (steps * 9, steps * 16);
    }
}

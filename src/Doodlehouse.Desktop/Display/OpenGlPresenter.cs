using SkiaSharp;

namespace Doodlehouse.Desktop;

/// <summary>
/// Draws with the graphics card, only what has changed, and shows the window with a swap. Where the driver can be asked
/// to keep the back buffer through a swap, the changes are drawn straight into it; elsewhere into a picture of the
/// window's size that is kept from frame to frame and copied whole to the back buffer, which on a software driver costs
/// more than drawing the changes. A software driver's swap sends the whole picture to the display server, so there a
/// frame that changes little is shown without one where it can be (<see cref="SharedWindowPicture"/>).
/// </summary>
/// <remarks>
/// The driver is never asked to show only parts of its back buffer: it places them by the size that it last read from
/// the display server, which a resize may already have changed while the window still reports the old one, and a part
/// that lies outside its buffer is an error that the display connection ends the process on. A swap shows the kept back
/// buffer whole, at the size that the driver has; parts shown without a swap are read back from it and put on the window,
/// which the server clips.
/// </remarks>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;
    private const int EglSwapBehavior = 0x3093;
    private const int EglBufferPreserved = 0x3094;

    /// <summary>The driver can read pixels back with the top row first, as the window lays them out.</summary>
    private const string ReadsTopDown = "GL_MESA_pack_invert";

    /// <summary>What Skia may keep of glyphs, layers and freed textures, for use in a later frame.</summary>
    private const long TextureBudgetBytes = 16L << 20;

    /// <summary>
    /// How many compiled drawing programs Skia keeps; past this the one used longest ago is compiled again when it is
    /// next needed. On software OpenGL each holds about a megabyte of the driver's, and three laps of the game draw with
    /// some sixty; giving up the others is what keeps a window at rest within twice a bare one's memory. Fewer than this,
    /// and warming makes Skia give up the programs that a screen repainted several times a second is drawing with.
    /// Giving up resources (<see cref="GRContext.PurgeResources"/>) leaves these alone.
    /// </summary>
    private const int ProgramsKept = 32;

    /// <summary>The picture replaces whatever the back buffer held, with nothing to blend.</summary>
    private static readonly SKPaint CopyPaint = new() { BlendMode = SKBlendMode.Src };

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _openGl;
    private readonly GRContext _context;

    /// <summary>Whether the back buffer still holds the last frame after a swap, so that no picture need be kept.</summary>
    private readonly bool _keepsBackBuffer;

    /// <summary>Where a frame that changes little can be shown without a swap, which sends the whole picture.</summary>
    private readonly SharedWindowPicture? _parts;

    /// <summary>The back buffer's size at the last swap, after which the driver reads the window's size again.</summary>
    private (int Width, int Height)? _sizeAtSwap;
    private bool _shownInParts;
    private SKSurface? _backBuffer;
    private SKSurface? _picture;
    private (int Width, int Height) _size;
    private bool? _verticalSync;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* openGl, GRContext context, bool readsTopDown)
    {
        _window = window;
        _openGl = openGl;
        RenderTexture.Context = _context = context;
        context.SetResourceCacheLimit(TextureBudgetBytes);
        _keepsBackBuffer = TryKeepBackBuffer(window);

        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        Hardware.GraphicsName = PtrToStringUTF8(getString(GlRenderer)) ?? Hardware.Unknown;
        Hardware.GraphicsVendor = PtrToStringUTF8(getString(GlVendor)) ?? Hardware.Unknown;

        // A graphics card's driver swaps without copying the picture; a software one copies all of it.
        if (_keepsBackBuffer && DrawsInSoftware(Hardware.GraphicsName))
            _parts = SharedWindowPicture.TryOpen(window, readsTopDown);
    }

    /// <summary>Says what the next window's back buffer must be like.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <returns>Null when OpenGL cannot be had.</returns>
    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        var openGl = SDL_GL_CreateContext(window);
        if (openGl is null)
            return null;

        // GLX answers for any name, EGL's too, with an address that must not be called.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (
            functions is not null
            && GRContext.CreateGl(functions, new GRContextOptions { RuntimeProgramCacheSize = ProgramsKept })
                is { } context
        )
            return new OpenGlPresenter(window, openGl, context, functions.HasExtension(ReadsTopDown));

        SDL_GL_DestroyContext(openGl);
        return null;
    }

    public bool Present()
    {
        if (_verticalSync != Device.VerticalSync)
            SDL_GL_SetSwapInterval(Device.VerticalSync ? 1 : 0);
        _verticalSync = Device.VerticalSync;

        var sizeBefore = _size;
        var picture = FetchPicture();
        var drawn = Screen.DrawChanges(picture.Canvas, holdsPicture: _size == sizeBefore);
        if (drawn.IsEmpty)
            return false;

        if (picture != _backBuffer)
            picture.Draw(_backBuffer!.Canvas, 0, 0, CopyPaint);
        _context.Flush(submit: true);
        if (_parts is not null && _sizeAtSwap == _size && _parts.TryShow(drawn, _size.Width, _size.Height))
        {
            _shownInParts = true;
            return true;
        }

        SDL_GL_SwapWindow(_window);
        (_sizeAtSwap, _shownInParts) = (_size, false);
        return true;
    }

    public void Dispose()
    {
        // Textures that are finalised later must find the context gone, and not call into a driver that is.
        RenderTexture.Context = null;
        _picture?.Dispose();
        _backBuffer?.Dispose();
        _parts?.Dispose();
        _context.AbandonContext(releaseResources: true);
        SDL_GL_DestroyContext(_openGl);
    }

    private SKSurface FetchPicture()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_backBuffer is not null && _size == (width, height))
            return _picture ?? _backBuffer;

        // The driver reads the window's new size only after a swap; without one it would draw into its old buffer.
        if (_shownInParts)
            SDL_GL_SwapWindow(_window);
        _shownInParts = false;

        _size = (width, height);
        _backBuffer?.Dispose();
        _picture?.Dispose();
        using var target = new GRBackendRenderTarget(
            width,
            height,
            sampleCount: 0,
            StencilBits,
            new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat())
        );
        _backBuffer = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (_keepsBackBuffer)
        {
            _picture = null;
            return _backBuffer
                ?? throw new InvalidOperationException($"OpenGL cannot draw a window of {width} x {height}.");
        }

        // Kept out of the texture budget, which is for what may be thrown away.
        _picture = SKSurface.Create(
            _context,
            budgeted: false,
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        return _picture is not null && _backBuffer is not null
            ? _picture
            : throw new InvalidOperationException($"OpenGL cannot draw a window of {width} x {height}.");
    }

    /// <summary>Whether the driver is one of those that draw on the processor and send each swap's picture whole.</summary>
    private static bool DrawsInSoftware(string renderer) =>
        renderer.StartsWith("llvmpipe", StringComparison.Ordinal)
        || renderer.StartsWith("softpipe", StringComparison.Ordinal);

    /// <summary>Asks the driver to keep the back buffer's pixels through each swap, where the window draws with EGL.</summary>
    private static bool TryKeepBackBuffer(SDL_Window* window)
    {
        var display = SDL_EGL_GetCurrentDisplay();
        var surface = SDL_EGL_GetWindowSurface(window);
        var setAttribute = (delegate* unmanaged<nint, nint, int, int, int>)SDL_EGL_GetProcAddress("eglSurfaceAttrib");
        var query = (delegate* unmanaged<nint, nint, int, int*, int>)SDL_EGL_GetProcAddress("eglQuerySurface");
        if (display == 0 || surface == 0 || setAttribute is null || query is null)
            return false;

        // A driver that cannot keep it says so, and the query then gives what it does.
        int behaviour;
        _ = setAttribute(display, surface, EglSwapBehavior, EglBufferPreserved);
        return query(display, surface, EglSwapBehavior, &behaviour) != 0 && behaviour == EglBufferPreserved;
    }
}

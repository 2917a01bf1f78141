using SkiaSharp;

namespace Doodlehouse.Desktop;

/// <summary>Draws with the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;

    /// <summary>What Skia may keep of glyphs, layers and freed textures, for use in a later frame.</summary>
    private const long TextureBudgetBytes = 16L << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _openGl;
    private readonly GRContext _context;
    private readonly PartialSwap? _partialSwap;
    private SKSurface? _surface;
    private bool _holdsPicture;
    private (int Width, int Height) _size;
    private bool? _verticalSync;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* openGl, GRContext context)
    {
        _window = window;
        _openGl = openGl;
        _partialSwap = PartialSwap.TryCreate(window);
        RenderTexture.Context = _context = context;
        context.SetResourceCacheLimit(TextureBudgetBytes);

        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        Hardware.GraphicsName = PtrToStringUTF8(getString(GlRenderer)) ?? Hardware.Unknown;
        Hardware.GraphicsVendor = PtrToStringUTF8(getString(GlVendor)) ?? Hardware.Unknown;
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
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new OpenGlPresenter(window, openGl, context);

        SDL_GL_DestroyContext(openGl);
        return null;
    }

    public bool Present()
    {
        if (_verticalSync != Device.VerticalSync)
            SDL_GL_SetSwapInterval(Device.VerticalSync ? 1 : 0);
        _verticalSync = Device.VerticalSync;

        var sizeBefore = _size;
        var canvas = FetchSurface().Canvas;
        var isResized = _size != sizeBefore;
        var drawn = Screen.DrawChanges(canvas, holdsPicture: _holdsPicture && !isResized);
        if (drawn.IsEmpty)
            return false;

        _context.Flush(submit: true);

        // Only a whole swap waits for the display, and tells a window manager that a new size has been drawn.
        _holdsPicture = _partialSwap is not null && !Device.VerticalSync && !isResized;
        if (_holdsPicture)
            _partialSwap!.Show(drawn, _size.Height);
        else
            SDL_GL_SwapWindow(_window);
        return true;
    }

    public void Dispose()
    {
        // Textures that are finalised later must find the context gone, and not call into a driver that is.
        RenderTexture.Context = null;
        _context.AbandonContext(releaseResources: true);
        SDL_GL_DestroyContext(_openGl);
    }

    private SKSurface FetchSurface()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_surface is not null && _size == (width, height))
            return _surface;

        _size = (width, height);
        _surface?.Dispose();
        using var target = new GRBackendRenderTarget(
            width,
            height,
            sampleCount: 0,
            StencilBits,
            new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat())
        );
        _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _surface ?? throw new InvalidOperationException($"OpenGL cannot draw a window of {width} x {height}.");
    }
}

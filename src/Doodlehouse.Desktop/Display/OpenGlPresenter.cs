using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Doodlehouse.Desktop;

/// <summary>Draws with the graphics card.</summary>
/// <remarks>A back buffer does not outlast its swap, so changes are drawn on a picture that does, and that is copied.</remarks>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;

    /// <summary>What Skia may keep of glyphs, layers and freed textures, for use in a later frame.</summary>
    private const long TextureBudgetBytes = 32L << 20;

    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _openGl;
    private readonly GRContext _context;
    private SKSurface? _backBuffer;
    private SKSurface? _picture;
    private (int Width, int Height) _size;
    private bool? _verticalSync;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* openGl, GRContext context)
    {
        _window = window;
        _openGl = openGl;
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

        FollowWindowSize();
        if (!Screen.DrawChanges(_picture.Canvas))
            return false;

        _picture.Draw(_backBuffer.Canvas, 0, 0, Replace);
        _context.Flush(submit: true);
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

    [MemberNotNull(nameof(_backBuffer), nameof(_picture))]
    private void FollowWindowSize()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_backBuffer is not null && _picture is not null && _size == (width, height))
            return;

        _size = (width, height);
        _backBuffer?.Dispose();
        _picture?.Dispose();
        Screen.Invalidate();
        using var target = new GRBackendRenderTarget(
            width,
            height,
            sampleCount: 0,
            StencilBits,
            new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat())
        );
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888);
        _backBuffer = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, format.ColorType);
        _picture = SKSurface.Create(_context, budgeted: false, format);
        if (_backBuffer is null || _picture is null)
            throw new InvalidOperationException($"OpenGL cannot draw a window of {width} x {height}.");
    }
}

/*
 * Opens an OpenGL window through SDL, wraps its framebuffer in a Skia surface and draws the same
 * prepared picture for 90 frames. Each frame's cost is kept in an array, and Figures prints the
 * spread and the memory use at the end. The order of setup matters: attributes, window, OpenGL
 * context, Skia context, surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Doodlehouse.Probe;

/// <summary>
/// The yardstick: the game's runtime and libraries drawing one full-screen picture sixty times a second. It shares no
/// code with the game, so that no change to the game moves it.
/// </summary>
internal static unsafe class BareWindow
{
    private const int Width = 720;
    private const int Height = 1280;
    private const int StencilBits = 8;
    private const int Frames = 90;
    private const double FrameMilliseconds = 1000.0 / 60;

    public static void Run()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // These take effect only for windows created afterwards.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = SDL_CreateWindow("Bare", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new InvalidOperationException($"No OpenGL window can be opened: {SDL_GetError()}");

        // Swaps do not wait for the display, so that wait stays out of the measured cost; the
        // sleep below sets the pace instead.
        SDL_GL_SetSwapInterval(0);
        // Names that start with "egl" are answered with 0, meaning not found; SDL looks up the
        // rest.
        var context = GRContext.CreateGl(
            GRGlInterface.CreateOpenGl(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
            )
        );
        // Framebuffer 0 is the window's own.
        var buffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        var target = new GRBackendRenderTarget(Width, Height, sampleCount: 0, StencilBits, buffer);
        // OpenGL counts rows from the bottom, so another origin would turn the picture upside
        // down.
        var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        var picture = Picture();

        var costs = new Moment[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Moment.Now;
            SDL_PumpEvents();
            surface.Canvas.DrawImage(picture, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
            context.Flush(submit: true);
            SDL_GL_SwapWindow(window);
            // Taken before the sleep, so it covers events, drawing and swap but no idle time.
            costs[frame] = Moment.Now - start;
            if (frame == 0)
                Figures.Report("ready", Moment.Now);
            // A frame that cost 5 ms sleeps for about 11.7; one over 16.7 does not sleep, and the
            // lost time is not made up.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMilliseconds - costs[frame].Real)));
        }

        Figures.ReportSpread("frame", costs);
        Figures.ReportMemory("memory");
        // Makes Skia let go of its OpenGL objects without calling OpenGL, which must happen before
        // SDL shuts down.
        context.AbandonContext();
        SDL_Quit();
    }

    private static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var paint = new SKPaint { Color = SKColors.Orange };
        surface.Canvas.Clear(SKColors.SkyBlue);
        surface.Canvas.DrawCircle(Width / 2, Height / 2, Width / 3, paint);
        // The snapshot stays valid after the surface is disposed.
        return surface.Snapshot();
    }
}

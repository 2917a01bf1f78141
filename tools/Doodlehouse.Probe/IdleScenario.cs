using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Doodlehouse.Probe;

/// <summary>The house while nobody touches it, and then being scrolled in a minimised window.</summary>
internal static class IdleScenario
{
    /// <summary>Long enough for entrances to end, and for the runtime to have optimised the frame loop.</summary>
    private const double Calming = 4;

    private const double Watching = 4;

    public static void Run(WindowLoop loop)
    {
        var meter = new FrameMeter(loop);
        var game = new HeadlessGame(meter.RunFrame);
        HouseScenario.Enter(game);
        game.Wait(Calming);

        var start = Moment.Now;
        var still = meter.Measure(() => game.Wait(Watching));
        var taken = Moment.Now - start;
        Figures.Report("core", 100 * taken.Cpu / taken.Real);
        Figures.Report("drawn", still.Count(frame => frame.Drew));
        Figures.Report("bytes", still.Sum(frame => frame.Bytes));

        Minimise();
        game.Wait(0.5);
        Figures.Report(
            "drawn minimised",
            meter.Measure(() => game.Drag(Screen.Size / 4, Screen.Size / 2, seconds: 1)).Count(frame => frame.Drew)
        );
    }

    private static unsafe void Minimise()
    {
        using var windows = SDL_GetWindows()!;
        SDL_MinimizeWindow(windows[0]);

        // A virtual display has no window manager to answer that, so do what one would.
        var properties = SDL_GetWindowProperties(windows[0]);
        if (SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0) is not 0 and var display)
            _ = XUnmapWindow(display, (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
    }

    [DllImport("libX11.so.6")]
    private static extern int XUnmapWindow(nint display, nuint window);
}

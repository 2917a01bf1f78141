using Doodlehouse.Headless.Player;

namespace Doodlehouse.Probe;

/// <summary>The first level of a new player while nobody touches it: only the guide's hand and the hint's bulb move.</summary>
internal static class RestScenario
{
    /// <summary>Long enough for the level's entrance to end, and for the runtime to have optimised the frame loop.</summary>
    private const double Calming = 4;

    private const double Watching = 5;

    public static void Run(WindowLoop loop)
    {
        var meter = new FrameMeter(loop);
        var game = new HeadlessGame(meter.RunFrame);
        game.Start();
        game.Wait(Calming);

        var start = Moment.Now;
        var pixelsBefore = Screen.PixelsDrawn;
        var frames = meter.Measure(() => game.Wait(Watching));
        var taken = Moment.Now - start;
        var drawn = frames.Count(frame => frame.Drew);
        var window = (double)Screen.Resolution.Width * Screen.Resolution.Height;
        Figures.Report("core", 100 * taken.Cpu / taken.Real);
        Figures.Report("drawn", drawn);
        Figures.Report("frames", frames.Count);
        Figures.Report("window share", (Screen.PixelsDrawn - pixelsBefore) / window / Math.Max(1, drawn));
    }
}

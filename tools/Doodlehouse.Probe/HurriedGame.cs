namespace Doodlehouse.Probe;

/// <summary>The game in its window, run as fast as it can go: the clock is hurried and few frames are drawn.</summary>
internal static class HurriedGame
{
    private const int FramesToAPicture = 30;

    /// <summary>
    /// Shows every frame, as a window at its real pace does. Only then are there frames with nothing to draw, in which
    /// the window warms shaders and gives memory back.
    /// </summary>
    public static bool ShowsEveryFrame { get; set; }

    public static HeadlessGame Of(WindowLoop loop)
    {
        var clock = new SteadyClock();
        MainThread.Adopt(waitsForWork: true);
        return new HeadlessGame(() =>
        {
            clock.Tick();
            loop.Advance();
            if (ShowsEveryFrame || Clock.Frame % FramesToAPicture == 0)
                loop.Show();
        });
    }
}

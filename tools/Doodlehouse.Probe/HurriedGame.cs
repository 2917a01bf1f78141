namespace Doodlehouse.Probe;

/// <summary>The game in its window, run as fast as it can go: the clock is hurried and few frames are drawn.</summary>
internal static class HurriedGame
{
    private const int FramesToAPicture = 30;

    public static HeadlessGame Of(WindowLoop loop)
    {
        var clock = new SteadyClock();
        MainThread.Adopt(waitsForWork: true);
        return new HeadlessGame(() =>
        {
            clock.Tick();
            loop.Advance();
            if (Clock.Frame % FramesToAPicture == 0)
                loop.Show();
        });
    }
}

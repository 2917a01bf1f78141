namespace Doodlehouse.Desktop;

/// <summary>Holds the frames to the rate that the game asks for.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int RateWhenUnlimited = 240;

    private ulong _due = SDL_GetTicksNS();

    public void WaitForNextFrame()
    {
        var rate = Device.TargetFrameRate > 0 ? Device.TargetFrameRate : RateWhenUnlimited;
        var now = SDL_GetTicksNS();

        // Counting from when the frame was due keeps the rate exact; a late frame is not made up for.
        var due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)rate);

        // Loading goes in steps, each begun by a frame. An extra frame keeps them from waiting for the clock.
        if (!MainThread.SleepUntilWorkIsDone(TimeSpan.FromMicroseconds((due - now) / 1000.0)))
            _due = due;
    }
}

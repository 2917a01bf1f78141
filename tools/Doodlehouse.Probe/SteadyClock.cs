namespace Doodlehouse.Probe;

/// <summary>Gives every frame a sixtieth of a second of game time, so that a slow machine plays the same frames.</summary>
internal sealed class SteadyClock
{
    private readonly ManualTime _time = new(DateTimeOffset.UtcNow, TimeSpan.Zero);

    public SteadyClock() => Clock.Start(_time);

    public void Tick() => _time.Advance(TimeSpan.FromSeconds(1.0 / HeadlessGame.FramesPerSecond));
}

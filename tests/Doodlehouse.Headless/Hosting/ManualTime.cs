namespace Doodlehouse.Headless;

/// <summary>Real time and wall time that pass only when told to.</summary>
public sealed class ManualTime(DateTimeOffset start, TimeSpan utcOffset) : TimeProvider
{
    private long _ticks;

    /// <summary>The wall time. Setting it is the player changing the clock: no real time passes.</summary>
    public DateTimeOffset Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Local", utcOffset, "Local", "Local");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Lets real and wall time pass without a frame, as slow work inside a frame does.</summary>
    public void Advance(TimeSpan span)
    {
        _ticks += span.Ticks;
        Now += span;
    }

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}

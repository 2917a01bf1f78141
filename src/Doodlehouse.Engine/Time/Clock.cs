namespace Doodlehouse.Engine;

/// <summary>Game time (scaled), real time and wall time. The first two stand still during a frame.</summary>
public static class Clock
{
    /// <summary>After a stall the game loses time rather than jump.</summary>
    private const float LongestStep = 1f / 3;

    private static TimeProvider _source = TimeProvider.System;
    private static long _started = _source.GetTimestamp();

    /// <summary>Game seconds since the previous frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds since the previous frame whatever the <see cref="Scale"/>; a stall counts a third of a second.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds between two fixed steps.</summary>
    public static float FixedDelta => 0.02f;

    /// <summary>Game seconds to the real second.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Game seconds from the start to this frame.</summary>
    public static double Time { get; private set; }

    /// <summary>Real seconds from the start to this frame.</summary>
    public static double RealTime { get; private set; }

    /// <summary>Real seconds from the start to this very moment, for measuring work inside a frame.</summary>
    public static double RealTimeNow => _source.GetElapsedTime(_started).TotalSeconds;

    public static DateTimeOffset UtcNow => _source.GetUtcNow();
    public static DateTimeOffset LocalNow => _source.GetLocalNow();
    public static TimeZoneInfo LocalTimeZone => _source.LocalTimeZone;

    /// <summary>The number of this frame, counted from 1.</summary>
    public static long Frame { get; private set; }

    internal static void Start(TimeProvider source)
    {
        _source = source;
        _started = source.GetTimestamp();
    }

    internal static void BeginFrame()
    {
        var now = RealTimeNow;
        RealDelta = Math.Min((float)(now - RealTime), LongestStep);
        RealTime = now;
        Delta = RealDelta * Scale;
        Time += Delta;
        Frame++;
    }
}

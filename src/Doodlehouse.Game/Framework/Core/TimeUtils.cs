using System.Globalization;

namespace Doodlehouse.Game.Framework.Core;

/// <summary>The wall clock as seconds since 1970, and conversions to and from dates.</summary>
public static class TimeUtils
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private const double CacheSeconds = 1;

    private static uint _CacheUtcSecond;
    private static double _lastCheckSec;

    /// <summary>Cheap enough to read every frame; it may lag the clock by up to a second.</summary>
    public static uint UtcSecond
    {
        get
        {
            if (_CacheUtcSecond == 0 || Clock.RealTime - _lastCheckSec > CacheSeconds)
            {
                _CacheUtcSecond = ToUtcSecond(Clock.UtcNow.UtcDateTime);
                _lastCheckSec = Clock.RealTime;
            }

            return _CacheUtcSecond;
        }
    }

    public static double SecondsSinceEpoch => ToEpochSeconds(Clock.UtcNow.UtcDateTime);

    /// <summary>The present on the device's own calendar and clock.</summary>
    public static DateTime LocalNow => Clock.LocalNow.DateTime;

    /// <summary>Whole seconds since 1970. A local time is not converted: it counts as if it were UTC.</summary>
    public static double ToEpochSeconds(DateTime timestamp) => Math.Floor((timestamp - Epoch).TotalSeconds);

    /// <summary>The local time at that many seconds since 1970.</summary>
    public static DateTime FromEpochSeconds(double totalSeconds) => ToLocal(Epoch.AddSeconds(totalSeconds));

    public static uint ToUtcSecond(DateTime timestamp) => unchecked((uint)(long)ToEpochSeconds(timestamp));

    public static uint ToUtcSecond(string? timeDec) => ToUtcSecond(FromStrTimeDec(timeDec));

    /// <summary>Parses "yyyy-MM-dd"; no text stands for <see cref="Epoch"/>.</summary>
    /// <exception cref="FormatException">The text is not such a date.</exception>
    public static DateTime FromStrTimeDec(string? timeDec) =>
        string.IsNullOrEmpty(timeDec)
            ? Epoch
            : DateTime.ParseExact(timeDec, "yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Whether the local present lies between the midnights that begin the two dates.</summary>
    public static bool TodayInRange(string? strBegin, string? strEnd) =>
        FromStrTimeDec(strBegin) <= LocalNow && LocalNow <= FromStrTimeDec(strEnd);

    private static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.LocalTimeZone);
}

using System.Text.Json;

namespace Doodlehouse.Game.GameFlow.Player;

/// <summary>The counters that start again on each calendar day, in the form they are stored.</summary>
public sealed class DailyData
{
    /// <summary>Calendar days since the first run, counted from 1, whether played or not.</summary>
    public int LoginDay { get; set; } = 1;

    /// <summary>When the day last changed, in seconds since 1970.</summary>
    public uint LastLoginUtc { get; set; }

    public int JoinGameCnt { get; set; }

    public int HasSign { get; set; }

    public int CntShowHouseInSettle { get; set; }

    public static void Save(DailyData data) =>
        Prefs.SetString(PrefsDef.DAILY_RESET, JsonSerializer.Serialize(data, DailyDataJson.Default.DailyData));

    /// <summary>The stored record, or null if there is none that can be read.</summary>
    public static DailyData? FetchCache()
    {
        var stored = Prefs.GetString(PrefsDef.DAILY_RESET);
        try
        {
            return stored.Length == 0 ? null : JsonSerializer.Deserialize(stored, DailyDataJson.Default.DailyData);
        }
        catch (JsonException error)
        {
            Log.Warn($"@DailyData can't read the stored record, so a new one begins: {error.Message}");
            return null;
        }
    }

    /// <summary>Begins a new day, <paramref name="deltaDays"/> after the last.</summary>
    public void Reset(int deltaDays)
    {
        LoginDay += deltaDays;
        LastLoginUtc = TimeUtils.UtcSecond;
        JoinGameCnt = 0;
        HasSign = 0;
        CntShowHouseInSettle = 0;
    }
}

using System.Text.Json;

namespace Doodlehouse.Game.Games.Paint.RollPaint;

/// <summary>The table of roll-paint levels, numbered from 1.</summary>
public static class StencialInfoSet
{
    private const string ResourcePath = "cfg/StencilInfo";

    private static StencialInfo[] _levels = [];

    public static int totalCnt => _levels.Length;

    /// <summary>Reads the built-in table, and calls back before it returns.</summary>
    public static void Init(Action? onComplete = null)
    {
        Parse(Resources.LoadText(ResourcePath) ?? "");
        onComplete?.Invoke();
    }

    /// <summary>Replaces the table. A malformed one is logged and leaves no levels.</summary>
    public static void Parse(string json)
    {
        _levels = [];
        try
        {
            _levels = JsonSerializer.Deserialize<Table>(json, LevelFile.Format)?.levels ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"@StencialInfoSet {ResourcePath} is missing or malformed", error);
        }
    }

    public static StencialInfo? FetchLevelInfo(int level) => _levels.ElementAtOrDefault(level - 1);

    private sealed record Table(StencialInfo[] levels);
}

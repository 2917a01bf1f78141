using System.Text.Json;
using Doodlehouse.Game.Services.Ads.Config;

namespace Doodlehouse.Game.GameFlow.StartUp;

/// <summary>
/// Reads small samples of the JSON that launch reads before the first level, on a spare core while the window opens, so
/// that the main thread finds their readers compiled and their metadata built. The samples' results are dropped.
/// </summary>
public static class LaunchJson
{
    private const string LevelTable = """{"games":[{"type":1,"level":1,"url":"a","packName":"b"}]}""";
    private const string AdConfiguration = """{"unitStandLoadSec":1,"scenes":[],"groups":[],"units":[]}""";

    /// <returns>The warming, which fails, after logging why, if a sample no longer suits its reader.</returns>
    public static Task WarmAhead() =>
        Task.Run(() =>
        {
            try
            {
                Warm();
            }
            catch (Exception error) when (error is JsonException or InvalidDataException)
            {
                Log.Error($"@LaunchJson a sample no longer reads: {error.Message}");
                throw;
            }
        });

    private static void Warm()
    {
        _ = FuiGameInfoSet.Parse(LevelTable);
        var daily = JsonSerializer.Serialize(new DailyData(), DailyDataJson.Default.DailyData);
        _ = JsonSerializer.Deserialize(daily, DailyDataJson.Default.DailyData);
        _ = AdCfg.Parse(AdConfiguration);
    }
}

using System.Text.Json;

namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>The ad configuration: scenes name groups, and groups name units. A name that leads nowhere is skipped.</summary>
public sealed class AdCfg
{
    /// <summary>Replaces the usual load time-out when above 0.</summary>
    public float unitStandLoadSec { get; init; }

    public AdSceneInfo[] scenes { get; init; } = [];

    public AdGroupRawData[] groups { get; init; } = [];

    public AdUnitRawData[] units { get; init; } = [];

    /// <exception cref="JsonException">The text is malformed, or a unit lacks its platform or its format.</exception>
    public static AdCfg Parse(string text) =>
        JsonSerializer.Deserialize(text, AdCfgJson.Default.AdCfg)
        ?? throw new JsonException("The ad configuration is null.");
}

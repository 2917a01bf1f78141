using System.Text.Json.Serialization;

namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>One ad unit of one network, in one format.</summary>
public sealed class AdUnitRawData
{
    /// <summary>How the groups refer to it.</summary>
    public string code { get; init; } = "";

    /// <summary>How the ad provider knows it.</summary>
    public string unit { get; init; } = "";

    public required string platform { get; init; }

    public required string format { get; init; }

    /// <summary>Seconds after an error in which it is not requested again.</summary>
    public float reqcd { get; set; }

    /// <summary>Of the requests that are waiting, the heaviest starts first.</summary>
    public int weight { get; init; }

    [JsonIgnore]
    public AD_CHANNEL adChannel { get; private set; }

    [JsonIgnore]
    public AD_TYPE adType { get; private set; }

    public void FormatInfo()
    {
        adChannel = ADUtil.Name2AD_CHANNEL(platform);
        adType = ADUtil.Name2AD_TYPE(format);
    }
}

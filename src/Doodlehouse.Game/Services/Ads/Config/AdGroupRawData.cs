namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>A waterfall: units that are tried in order until one loads.</summary>
public sealed class AdGroupRawData
{
    public string code { get; init; } = "";

    /// <summary>Seconds of rest after a show. Groups with the same value rest together.</summary>
    public int cooldown { get; init; }

    public AdUnitBrief[] units { get; init; } = [];
}

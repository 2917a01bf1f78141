namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>A placement, or what replaces it in one country.</summary>
public sealed class AdSceneInfo
{
    /// <summary>One of <see cref="AdSceneName"/>; in an override, the code of its country.</summary>
    public string code { get; init; } = "";

    public int interval { get; set; }

    /// <summary>In order of preference.</summary>
    public AdGroupBrief[] groups { get; set; } = [];

    public AdSceneInfo[]? countries { get; set; }
}

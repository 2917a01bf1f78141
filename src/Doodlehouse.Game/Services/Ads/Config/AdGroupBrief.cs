namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>A group as a scene lists it.</summary>
/// <param name="group">The group's code.</param>
/// <param name="policy">How the scene treats it.</param>
/// <param name="weight">Under a daily limit, the number of shows in a day.</param>
public sealed record AdGroupBrief(string group = "", GROUP_POLICY policy = GROUP_POLICY.NONE, int weight = 0);

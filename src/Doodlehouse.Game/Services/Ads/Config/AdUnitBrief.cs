namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>A unit as a group lists it, by its code.</summary>
public sealed record AdUnitBrief(string unit = "");

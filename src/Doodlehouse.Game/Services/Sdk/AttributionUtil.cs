namespace Doodlehouse.Game.Services.Sdk;

/// <summary>Tidies what the attribution provider reports.</summary>
public static class AttributionUtil
{
    /// <summary>The campaign's name, without the bracketed suffix that one network appends.</summary>
    public static string SubAttributionCampaignName(string adNetwork, string? campaign) =>
        string.IsNullOrEmpty(campaign) ? ""
        : adNetwork == "tiktok" && campaign.Split('(') is [var name, _, ..] ? name.TrimEnd()
        : campaign;
}

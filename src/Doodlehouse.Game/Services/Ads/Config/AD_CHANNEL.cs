namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>The network of an ad unit. Only the first, the ad provider's own, is served by this build.</summary>
public enum AD_CHANNEL
{
    GOOGLE,
    PARTNER1,
    PARTNER2,
    PARTNER3,
    PARTNER4,
    PARTNER5,
    PARTNER6,
    PARTNER7,
    PARTNER8,
    PARTNER9,
    PARTNER10,
    PARTNER11,
    PARTNER12,
    PARTNER13,
    NONE,
}

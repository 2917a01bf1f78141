namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>The format of an ad unit. The numbers are reported to analytics.</summary>
public enum AD_TYPE
{
    BANNER,
    INTERSTITIAL,
    VIDEO,
    NATIVE,
    NATIVE_INTERSTITIAL,
    NATIVE_BANNER,
    NONE,
}

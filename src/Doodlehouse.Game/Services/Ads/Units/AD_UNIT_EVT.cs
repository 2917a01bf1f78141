/*
 * Collects the ad units' event names in one place; AnalyticsUtil repeats the strings of REQUEST,
 * ERROR, CHECK and SCENE_SHOW in its ignore list, so a change to one must be made there too.
 */
namespace Doodlehouse.Game.Services.Ads.Units;

/// <summary>The names of the analytics events of ad units.</summary>
public static class AD_UNIT_EVT
{
    public const string REQUEST = "ad_request";
    public const string ERROR = "ad_error";
    public const string LOADED = "ad_loaded";
    public const string SHOWED = "ad_showed";
    public const string CLICK = "ad_clicked";
    public const string THROTTLE = "ad_throttle";
    public const string CLOSE = "ad_close";
    public const string CHECK = "ad_check";
    public const string PAID = "ad_paid";
    public const string SCENE_SHOW = "ad_scene_show";
    public const string NATIVE_INTERSTITIAL_TRAP = "ad_native_insert_trap";
}

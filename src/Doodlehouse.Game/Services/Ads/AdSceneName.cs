namespace Doodlehouse.Game.Services.Ads;

/// <summary>The places where the game shows advertisements, by their scene's code in the ad configuration.</summary>
public static class AdSceneName
{
    public const string SCN_BANNER = "scn_banner";
    public const string SCN_INSERT_GAME_START = "scn_insert_game_start";
    public const string SCN_VIDEO_HINT = "scn_video_hint";

    // The rewarded places share one scene, so that one loaded video serves whichever asks first.
    public const string SCN_VIDEO_BUILD = SCN_VIDEO_HINT;
    public const string SCN_VIDEO_EXTEND = SCN_VIDEO_HINT;
    public const string SCN_VIDEO_HOME_ASK = SCN_VIDEO_HINT;
    public const string SCN_VIDEO_RWD = SCN_VIDEO_HINT;
}

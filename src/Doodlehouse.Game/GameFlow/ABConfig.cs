namespace Doodlehouse.Game.GameFlow;

/// <summary>The feature switches of this build. Nothing overrides them at run time.</summary>
public static class ABConfig
{
    public const bool PLAY_VIDEO_ON_140_CONTINUE = false;
    public const bool PRELOAD_AUTO_JOIN = false;
    public const bool FREE_INIT_PICTURE = true;
    public const bool USE_CIRRUS = true;
    public const bool CLT_ENTER_IN_MINE = false;
    public const int INIT_COIN_CNT = 125;
    public const bool NEED_VIDEO_4_DAILY = true;
    public const bool USE_LOCAL_PICTURE = true;
    public const bool USE_SHARE = false;
    public const bool USE_EXCLUSIVE_SETTLE = true;
    public const bool USE_CHALLENGE_MODE = true;

    /// <summary>Whether the bottom of the screen is given to a banner once a few levels are passed.</summary>
    public static readonly bool USE_BANNER = true;

    public static readonly bool HIDE_KEY_IN_CORRECT = true;
    public static readonly bool JOIN_GAME_ON_FIRST_INSTALL = true;
    public static readonly bool USE_SMOOTHING_LEVEL_DIFF = false;

    /// <summary>Start-up's chance to compute switches. This build has only fixed ones.</summary>
    public static void Init() { }
}

namespace Doodlehouse.Game.Framework.Core;

/// <summary>Numbers that several parts of the game share.</summary>
public static class GlobalDef
{
    /// <summary>The coins for a passed level.</summary>
    public const int NORMAL_COIN_OUT_CNT = 50;

    /// <summary>The coins for a rewarded video.</summary>
    public const int VIDEO_COIN_OUT_CNT = 300;

    /// <summary>The furniture levels of a house slot.</summary>
    public const int HOUSE_SLOT_LV_CNT = 3;

    /// <summary>How many house slots show beyond the furthest one that is furnished.</summary>
    public const int HOUSE_SLOT_UNLOCK_CNT_SAME_TIME = 2;

    public const int CORRECT_DELTA_MAX = 80;
    public const float MOVE_DURATION = 0.25f;
    public const float ROTATE_DURATION = 0.15f;
    public const int SHADOW_NORM_Z = 800;
    public const int SIGN_MAX_DAY = 7;
    public const int MIN_DUR_IN_SCREEN_CHANGE_PACK_ICON = 4;
    public const int CHANGE_PACK_ICON_IVT = 10;
    public const int MAX_SEC = 120;

    /// <summary>A standard illustration, in pixels.</summary>
    public static readonly (int x, int y) SIZE_STAND_TEX = (2000, 1440);

    /// <summary>The part of a standard illustration that a tablet shows.</summary>
    public static readonly (int x, int y) sizePadTex = (1647, 1440);

    public static readonly (int x, int y) SIZE_HD_ICON = (1000, 750);

    /// <summary>Whether downloads are signed for the API gateway.</summary>
    public static bool useAliyun { get; set; }

    /// <summary>The screen cutout in pixels, 0 without one.</summary>
    public static int ScreenCutoutSize { get; set; }

    /// <summary>The screen's width divided by its height, as found at start-up.</summary>
    public static float ratioScreenWH { get; set; } = 0.5f;

    /// <summary>The width of the illustration that pieces are cut from.</summary>
    public static int illuW { get; set; }

    /// <summary>The height of the illustration that pieces are cut from.</summary>
    public static int illuH { get; set; }

    /// <summary>The picture named by a clicked notification, or -1.</summary>
    public static int Picture4NtfyClick { get; set; } = -1;
}

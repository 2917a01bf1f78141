namespace Doodlehouse.Game.Framework.Storage;

/// <summary>The keys of the player's stored state. Saved games depend on them: never change one.</summary>
/// <remarks>The level counter of a kind is keyed by its record (<see cref="LevelKind.CounterKey"/>), which may name one of these.</remarks>
public static class PrefsDef
{
    public const string COIN_CNT = "coin_cnt";

    /// <summary>Coins that have been earned and are still on their way to the counter.</summary>
    public const string COIN_OWED = "coin_owed";

    public const string INSTALLATION_UTC = "installation_utc";
    public const string DAILY_RESET = "daily_reset";
    public const string MIX_PASS_CNT = "mix_pass_cnt";
    public const string MIX_GAME_TYPE = "mix_game_type";
    public const string LINER_LV = "liner_lv";
    public const string CMB_HIDE_LV = "cmb_hide_lv";
    public const string GROUPER_LV = "grouper_lv";
    public const string COMBINE_LV = "combine_lv";
    public const string ERASE_LV = "erase_lv";
    public const string CMB_MOSAIC_LV = "cmb_mosaic_lv";
    public const string FIND_DIFF_LV = "find_diff_lv";
    public const string FIND_DIFF_ID = "find_diff_id";
    public const string FIND_ITEM_LV = "find_item_lv";
    public const string RIDDLE_LV = "riddle_lv";
    public const string WSR_LV = "wsr_lv";
    public const string MRS_LV = "mrs_lv";
    public const string SPR_LV = "spr_lv";
    public const string PIXEL_PAINT_LV = "pixel_paint_lv";
    public const string CMB_POLA_LV = "cmb_pola_lv";
    public const string MIT_LV = "mit_lv";
    public const string GROUPER_GUIDE = "grouper_guide";
    public const string GUIDE_MARK = "guide_mark";
    public const string MY_HOUSE_DATA = "my_house_data";
    public const string SLIDE_PICTURE_NAME = "slide_pictures";
    public const string PASSED_INFO_SET = "passed_info_set";
    public const string GOLD = "gold";
    public const string BOX_KEYS_CNT = "box_keys_cnt";
    public const string GUIDE_PACK = "guide_pack_click";
    public const string GUIDE_PICTURE = "guide_picture_click";
    public const string GUIDE_START = "guide_start_click";
    public const string GUIDE_DRAG = "guide_drag";
    public const string GUIDE_ROTATE = "guide_rotate";
}

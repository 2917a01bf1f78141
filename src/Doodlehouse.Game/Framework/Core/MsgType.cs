namespace Doodlehouse.Game.Framework.Core;

/// <summary>The keys of <see cref="Message"/>. The numbers never leave the process; 14 and 38 are reserved.</summary>
public enum MsgType
{
    LOBBY_INITIALIZED = 0,
    LOBBY_SWITCH_STATE = 1,
    LOBBY_MY_PACK_APPEND = 2,
    LOBBY_UNLOCK_WHOLE_MONTH = 3,
    LOBBY_PACTURE_CACHED = 4,
    LOBBY_UNLOCK_ONE_DAILY = 5,
    LOBBY_MY_PICTURE_APPEND = 6,
    LOBBY_MY_PICTURE_SET_APPEND = 7,
    LOBBY_SHOW_THEME = 8,
    LOBBY_SHOW_PACK = 9,
    LOBBY_SHOW_MINE = 10,
    LOBBY_SHOW_MORE = 11,
    LOBBY_UNLOCK_COIN_FLY_IN = 12,
    LOBBY_PICTURE_ITEM_ADAPT_SIZE = 13,
    LOBBY_MAIN_OPEN = 15,
    LOBBY_BRIEF_ICON_REFRESH = 16,
    LOBBY_THEME_SLT_CHANGE = 17,
    LOBBY_MANUAL_SLT_THEME = 18,
    LOBBY_UNLOCK_USE_COIN = 19,
    LOBBY_DAILY_CVT_UPDATE = 20,
    LOBBY_UPDATE_PICTURE_STATE = 21,
    LOBBY_START_JIGSAW_FROM_STORY = 22,

    /// <summary>A house guide is to be shown. Argument: its pinned target, or its guide id.</summary>
    LOBBY_SHOW_GUIDE = 23,
    LOBBY_CLOSE_GUIDE = 24,
    LOBBY_SIGN_CHANGE = 25,
    LOBBY_NEW_PACKS_UPDATE = 26,
    LOBBY_NEW_PACKS_VIEWED = 27,
    LOBBY_LIKE_INFO_UPDATE = 28,
    LOBBY_LIKE_INFO_VIEWED = 29,
    LOBBY_CLT_CHANGE = 30,
    LOBBY_FULL_PACK_APPEND = 31,
    LOBBY_THIRD_INIT_COMPLETE = 32,
    LOBBY_MY_PICTURE_RM = 33,
    LOBBY_FEATURED_VIEWED = 34,
    LOBBY_FEATURED_UPDATE = 35,

    /// <summary>A spot-the-difference level was passed. Argument: its id.</summary>
    LOBBY_LV_PASSED = 36,
    LOBBY_RATE_US_CLOSE = 37,
    REWARD_ROULETTE_COUNT = 39,
    FB_RMT_CFG_UPDATE = 40,

    /// <summary>The coins changed. Argument: the signed change, 0 when they are first loaded.</summary>
    COIN_CHANGE = 41,
    BOX_KEY_CNT_CHANGE = 42,
    GAME_PIECE_LIST_INIT = 43,
    GAME_COMPLETE = 44,
    GAME_BORDER_FILTER = 45,
    GAME_PLAY_SIZE_CHANGE = 46,
    GAME_PLAY_POS_CHANGE = 47,
    GAME_COIN_FLY = 48,
    GAME_PREVIEW_UPDATE = 49,
    GAME_CLOSE_SETTLE_NATIVE = 50,
    GAME_PIECE_SWEEP_BACK = 51,
    GAME_PIECE_SCROLL_TOP = 52,
    GAME_PICTURE_BACK_TO_STAGE = 53,
    GAME_PICTURE_SCALE_END = 54,
    GAME_RESTORE_BANNER = 55,
    GAME_PIECE_DRAGING = 56,
    GAME_PIECE_DROPED = 57,
    GAME_PIECE_CLICK_ROTATE = 58,
    GAME_CLOSE_SETTLE_CURTAIN = 59,
    GAME_SHOW_SETTLE_CURTAIN = 60,
    GAME_PIECE_ANNIHILATE_END = 61,
    GAME_PIECE_MATCH = 62,
    GAME_FLOWER_SHOW_SPIN = 63,
    GAME_PLAY_BACK = 64,
    GAME_PLAY_BACK_END = 65,
    DEV_AUTO_MATCH_IN_MAIN = 66,

    /// <summary>Argument: whether a rewarded video is available now.</summary>
    AD_VIDEO_STATE_CHANGE = 67,
    GAME_DATA_RESET = 68,

    /// <summary>Argument: the guide id.</summary>
    LOBBY_GUIDE_CLOSED = 69,

    /// <summary>Argument: the guide id.</summary>
    LOBBY_GUIDE_FINISHED = 70,
    CHOICE_WINDOW_CLOSE = 71,
    CHOICE_WINDOW_OPEN = 72,
    BUY_FURNITURE = 73,
    CHANGE_FURNITURE_IMAGE = 74,
    HOME_LIST_CLICK = 75,
    CLOSE_PRICE_BTN = 76,
    PREVIEW_FURNITURE = 77,
    PREVIEW_FURNITURE_CLOSE = 78,
    HOME_COMLETE = 79,
    BACK_MENU_CLICK = 80,

    /// <summary>Argument: the room.</summary>
    HOUSE_ROOM_UNLOCK = 81,
    HOUSE_ROOM_UNLOCK_ANM_END = 82,

    /// <summary>Argument: the room.</summary>
    HOUSE_ROOM_BUILD_UP = 83,
    RATE_US_GO_NEXT = 84,
    ADMOB_INIT_COMPLETE = 85,
}

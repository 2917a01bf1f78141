namespace Doodlehouse.Game.House.OldHome;

/// <summary>The resource paths and preference keys of the numbered homes.</summary>
public static class HomeDefine
{
    public const string UNLOCK_SOUND_PATH = "Home/Sound/Popup_GetTheme";
    public const string UNLOCK_EFF_PATH = "Home/Prefabs/Gear/Unlock_house";
    public const string COMPLETE_EFF_PATH = "Home/Prefabs/Gear/Complete_house";
    public const string COM_SOUND_PATH = "Home/Sound/Popup_GetAnimal";
    public const string FURNITURE_SHOW_EFF = "Home/Prefabs/Gear/BirthFX";
    public const string BUG_FURNITURE_SOUND_PATH = "Home/Sound/35_Eureka";
    public const string HOME_DATA_PATH = "Home/HomeData";

    /// <summary>The numbers of the unlocked homes, joined by "_".</summary>
    public const string HOME_UNLOCK_NUMBER_ALL = "HOME_NULOCK_NUMBER_ALL";

    /// <summary>The record of the home with the number {0}.</summary>
    public const string HOME_UNLOCK_INFO = "HOME_UNLOCK_INFO{0}";
}

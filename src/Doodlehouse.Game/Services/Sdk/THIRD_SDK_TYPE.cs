namespace Doodlehouse.Game.Services.Sdk;

/// <summary>The outside services that can be started.</summary>
public enum THIRD_SDK_TYPE
{
    TST_SOCIAL = 0,
    TST_ANALYTICS = 1,
    TST_NOTIFICATIONS = 2,
    TST_ATTRIBUTION = 10,
}

namespace Doodlehouse.Game.Services.Sdk;

/// <summary>What the adapters of the outside services report.</summary>
public enum THIRD_EVENT_TYPE
{
    TET_ANALYTICS_INIT_COMPLETE = 1,
    TET_ANALYTICS_INIT_FAILURE = 2,
    TET_ANALYTICS_LOGIN_UPDATE = 3,
    TET_ANALYTICS_LOGIN_SUCCESS = 4,
    TET_ANALYTICS_LOGOUT = 5,
    TET_SOCIAL_INIT_COMPLETE = 9,

    /// <summary>With the link as text, which may be empty or null.</summary>
    TET_SOCIAL_DEEP_LINK_URL = 13,

    /// <summary>With a <see cref="UTNotifyData"/>.</summary>
    TET_NOTIFICATIONS_CLICK = 23,
    TET_REMOTE_CONFIG_SUCCESS = 25,

    /// <summary>With whether the player allows tracking.</summary>
    TET_IDFA_PERMISSION_REQ_COMPLETE = 34,
    TET_IDFA_PERMISSION_REQ_INTERNAL_COMPLETE = 35,

    /// <summary>With the link's fields, as a dictionary of texts.</summary>
    TET_ATTRIBUTION_DEEP_LINK_URL = 36,

    /// <summary>With the referrer's fields, as a dictionary of texts.</summary>
    TET_GOOGLE_INSTALL_REFERRER = 37,
    TET_PRIVACY_POLICY_REFUSED = 39,
}

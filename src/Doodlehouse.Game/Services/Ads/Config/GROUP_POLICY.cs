namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>How a scene treats one of its groups. Only <see cref="DAILY_CNT_LIMIT"/> makes a difference.</summary>
public enum GROUP_POLICY
{
    NONE,
    SEQUENCE,

    /// <summary>Until the group has had its shows for the day, the groups after it are not loaded.</summary>
    DAILY_CNT_LIMIT,
    END,
}

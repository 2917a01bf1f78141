namespace Doodlehouse.Game.Services.Analytics;

/// <summary>Bare events that mark an input which the game does not expect.</summary>
public static class OrvTrapEvt
{
    /// <summary>A touch began in a combine game without input data.</summary>
    public const string OTE002 = "ote002";

    /// <summary>A move while a touch is down, with no task object bound.</summary>
    public const string OTE003 = "ote003";

    /// <summary>A scale gesture was set up with no task object bound.</summary>
    public const string OTE004 = "ote004";
}

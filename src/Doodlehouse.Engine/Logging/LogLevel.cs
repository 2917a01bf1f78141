namespace Doodlehouse.Engine;

/// <summary>How much a logged line matters.</summary>
public enum LogLevel
{
    Info,
    Warn,
    Error,

    /// <summary>Something that the code relies on does not hold.</summary>
    Assert,
}

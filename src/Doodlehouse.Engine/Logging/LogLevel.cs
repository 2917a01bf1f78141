namespace Doodlehouse.Engine;

/// <summary>How much a logged line matters.</summary>
public enum LogLevel
{
    Info,
    Warn,
    Error,
}

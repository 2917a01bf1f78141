namespace Doodlehouse.Headless;

/// <summary>A scenario did not go as it must: an error was logged, or something awaited did not happen.</summary>
public sealed class ScenarioException(string message) : Exception(message);

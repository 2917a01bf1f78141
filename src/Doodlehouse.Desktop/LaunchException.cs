namespace Doodlehouse.Desktop;

/// <summary>The game cannot start, for a reason that one line tells the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);

namespace Doodlehouse.Game.DevTools.DebugConsole;

/// <summary>One captured message. Its type is "Info", "Warning", "Error" or "Fatal".</summary>
public readonly record struct LogData(string time, string type, string message, string stackTrace);

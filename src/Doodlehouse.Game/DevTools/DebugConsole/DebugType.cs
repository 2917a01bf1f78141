namespace Doodlehouse.Game.DevTools.DebugConsole;

/// <summary>The tabs of the debug console.</summary>
public enum DebugType
{
    Console,
    Memory,
    System,
    Screen,
    Quality,
    Environment,
}

namespace Doodlehouse.Game.DevTools.DebugConsole;

/// <summary>The base of a handler for <see cref="Debugger.gmInstructionHandleCallback"/>.</summary>
public abstract class GMInstructionManagerBase
{
    /// <returns>Whether the command was understood.</returns>
    public virtual bool GMInstructionHandle(string command) => false;
}

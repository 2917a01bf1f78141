namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>How a kind that plays the records of a level file of its own reaches the one the player is at.</summary>
/// <param name="Read">
/// Has the kind's model read its file, the first time only, and then calls back. A file that cannot be used goes to
/// <see cref="LevelTrouble"/> instead.
/// </param>
/// <param name="Current">What the kind's window is opened with for the current level, once the file is read.</param>
public sealed record OwnLevels(Action<DelegateDef.calleeVoid> Read, Func<object?[]> Current);

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>How a kind that plays the records of a level file of its own has it read before its window is built.</summary>
/// <param name="Read">
/// Has the kind's model read its file, the first time only, and then calls back. A file that cannot be used goes to
/// <see cref="LevelTrouble"/> instead. The window then takes the current level from the model.
/// </param>
public sealed record OwnLevels(Action<DelegateDef.calleeVoid> Read);

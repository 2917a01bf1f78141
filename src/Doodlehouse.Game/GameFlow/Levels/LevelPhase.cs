namespace Doodlehouse.Game.GameFlow.Levels;

public enum LevelPhase
{
    Loading,
    Playing,

    /// <summary>Won, failed or left. Nothing that happens from here on counts.</summary>
    Ended,
}

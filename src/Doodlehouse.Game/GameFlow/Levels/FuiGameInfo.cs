namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>One entry of the level table.</summary>
public sealed record FuiGameInfo
{
    public GAME_TYPE type { get; init; }

    /// <summary>Its place in the mixed sequence, counted from 1.</summary>
    public int level { get; init; }

    /// <summary>The address of the level's component. Kinds with a level file of their own need none.</summary>
    public string? url { get; init; }

    public string? packName { get; init; }
}

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>Plays the one endless, mixed sequence of levels.</summary>
public sealed class MixGameDistributor
{
    public static MixGameDistributor inst { get; } = new();

    /// <summary>The levels passed so far.</summary>
    public int cntPass { get; private set; }

    /// <summary>The kind of the level being played, or of the next one after a pass.</summary>
    public GAME_TYPE curType { get; private set; }
}

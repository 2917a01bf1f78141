namespace Doodlehouse.Game.Games.Matching.Combine.Pieces;

/// <summary>The ways a piece can wiggle. Only <see cref="CIRCULAR"/> moves anything.</summary>
public enum IdleShakerType
{
    NONE,
    HORIZON,
    VERTICAL,
    CIRCULAR,
}

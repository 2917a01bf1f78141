namespace Doodlehouse.Game.Games.Matching.Rps;

/// <summary>The signs. Each beats the next, and the last the first. The numbers are pages of the hands and buttons.</summary>
public enum SPR_TYPE
{
    NONE,
    SCISSORS,
    PAPER,
    ROCK,
}

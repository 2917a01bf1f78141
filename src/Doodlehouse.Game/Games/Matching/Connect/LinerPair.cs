namespace Doodlehouse.Game.Games.Matching.Connect;

/// <summary>Two pictures that go together, by their file names.</summary>
/// <param name="itemA">The one in the left column.</param>
/// <param name="itemB">The one in the right column.</param>
public sealed record LinerPair(string itemA, string itemB);

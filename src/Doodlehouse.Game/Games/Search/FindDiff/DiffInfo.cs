namespace Doodlehouse.Game.Games.Search.FindDiff;

/// <summary>The points of difference of a picture, apart from any level.</summary>
public sealed record DiffInfo(Vector2[] diff);

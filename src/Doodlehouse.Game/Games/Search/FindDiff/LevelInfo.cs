namespace Doodlehouse.Game.Games.Search.FindDiff;

/// <summary>One spot-the-difference level.</summary>
public sealed record LevelInfo
{
    public int id { get; init; }
    public int from { get; init; }

    /// <summary>Its place in the order of play, from 1.</summary>
    public int level { get; set; }

    /// <summary>The file of the upper picture.</summary>
    public string? fileA { get; init; }

    /// <summary>The file of the overlay that turns the upper picture into the lower.</summary>
    public string? fileB { get; init; }

    /// <summary>Where the pictures differ, in pixels from the top-left corner.</summary>
    public Vector2[]? diffs { get; init; }
}

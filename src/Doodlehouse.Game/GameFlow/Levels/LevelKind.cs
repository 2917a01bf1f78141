namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>All that the shared road knows of one kind of level. <see cref="LevelKinds"/> holds one for each kind.</summary>
public sealed record LevelKind
{
    public required GAME_TYPE Type { get; init; }

    /// <summary>The preference key of the kind's level counter. Saves depend on it: never change one.</summary>
    public required string CounterKey { get; init; }

    /// <summary>The package that holds the kind's windows.</summary>
    public required string Package { get; init; }

    /// <summary>The binder of that package's skin classes.</summary>
    public required Action BindAll { get; init; }

    /// <summary>The window that plays its levels, which its join opens.</summary>
    public required LevelWindow Window { get; init; }

    /// <summary>Further windows of the same package, which its levels open.</summary>
    public WindowRow[] Helpers { get; init; } = [];

    /// <summary>Null for a kind that plays the entries of the level table, which its window is built with.</summary>
    public OwnLevels? OwnLevels { get; init; }

    /// <summary>Whether the kind has levels that were not played yet. Only a kind with a table of its own can run out.</summary>
    public Func<bool> HasRemainingLv { get; init; } = () => true;
}

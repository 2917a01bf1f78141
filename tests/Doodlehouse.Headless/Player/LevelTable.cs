using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Headless.Player;

/// <summary>The shipped level table, readable before any game has started.</summary>
public static class LevelTable
{
    public static FuiGameInfo[] Entries { get; } =
        FuiGameInfoSet.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "Data", FuiGameInfoSet.FileName))
        );

    /// <summary>The position in the sequence of a kind's n-th level, both counted from 1.</summary>
    public static int PositionOf(GAME_TYPE kind, int nth = 1) =>
        Entries.Index().Where(entry => entry.Item.type == kind).ElementAt(nth - 1).Index + 1;

    /// <summary>How many of a kind's levels are among the first passes, laps included.</summary>
    public static int CountOf(GAME_TYPE kind, int passes) =>
        Enumerable.Range(0, passes).Count(index => Entries[index % Entries.Length].type == kind);
}

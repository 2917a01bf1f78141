namespace Doodlehouse.Game.Games.Matching.Grouping;

/// <summary>The groups that meet in a level.</summary>
/// <param name="groupers">Their ids. Only a task of exactly two makes a board.</param>
public sealed record GrouperTaskInfo(string[] groupers)
{
    public static GrouperTaskInfo GenInfo(string[] ids) => new(ids);

    public static GrouperTaskInfo Gen2Info(string a, string b) => new([a, b]);
}

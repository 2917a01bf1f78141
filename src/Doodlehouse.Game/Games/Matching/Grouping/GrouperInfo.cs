namespace Doodlehouse.Game.Games.Matching.Grouping;

/// <summary>A profession and the things that belong to it.</summary>
/// <param name="id">Its key in the group table.</param>
/// <param name="mark">The file name of its portrait, whose stem also selects its name.</param>
/// <param name="items">The file names of its things.</param>
public sealed record GrouperInfo(string id, string mark, string[] items, Color colBg = default, int ch = 0);

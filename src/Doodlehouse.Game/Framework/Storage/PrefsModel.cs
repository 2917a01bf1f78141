namespace Doodlehouse.Game.Framework.Storage;

/// <summary>What <see cref="PrefsManager"/> saves: one table for each type of value.</summary>
public sealed record PrefsModel
{
    public Dictionary<string, string> strings { get; init; } = [];

    public Dictionary<string, int> ints { get; init; } = [];

    public Dictionary<string, uint> uints { get; init; } = [];

    public Dictionary<string, float> floats { get; init; } = [];

    public Dictionary<string, bool> bools { get; init; } = [];
}

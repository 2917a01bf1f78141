namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>What an element may carry and hold.</summary>
/// <param name="Attributes">The kind of each attribute that it takes.</param>
/// <param name="Required">The attributes that it must have, apart by spaces.</param>
/// <param name="Children">The keys in <see cref="Schema.Rules"/> of what it may hold, apart by spaces.</param>
internal sealed record ElementRule(Dictionary<string, ValueKind> Attributes, string Required = "", string Children = "")
{
    private readonly string[] _children = Values.Words(Children);

    /// <summary>The rule for a child element of that name, or null if there may be none.</summary>
    public ElementRule? RuleFor(string element) =>
        _children.FirstOrDefault(key => key == element || key.EndsWith('/' + element)) is { } found
            ? Schema.Rules[found]
            : null;
}

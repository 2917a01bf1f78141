/*
 * Reads the level table's text with a regex and compares it with the types of the compilation. Run
 * walks the assembly's types, takes the kinds that each one's attributes name, and picks the
 * components of the levels of those kinds. Check then looks for a child for each marked field that
 * Wanted has gathered from the type. What does not match goes to the caller's delegate, so this
 * code itself makes no diagnostics.
 */
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Doodlehouse.SkinGenerator;

/// <summary>
/// Checks each level of the level table against the children that the classes which play its kind read of it: the
/// fields that they and their base classes mark, of which those that cannot be null must be there.
/// </summary>
internal sealed class LevelChecks(
    Compilation compilation,
    IReadOnlyList<ComponentInfo> components,
    DeclaredChildren declared,
    SkinWriter writer
)
{
    /// <summary>
    /// Both markers are compared with the full display name of an attribute's class, so moving or
    /// renaming an attribute without changing its string makes the checks pass over it silently.
    /// </summary>
    private const string ChildMarker = "Doodlehouse.Game.GameFlow.Levels.LevelChildAttribute";
    private const string KindMarker = "Doodlehouse.Game.GameFlow.Levels.LevelsOfAttribute";

    // The table's entries are flat objects that give the kind before the component.
    private static readonly Regex Entry = new(
        "\"type\"\\s*:\\s*(\\d+)[^}]*?\"url\"\\s*:\\s*\"ui://([^/\"]+)/([^\"]+)\"",
        RegexOptions.CultureInvariant
    );

    /// <summary>
    /// A null child means that the level has none of the field's name; otherwise it is the element
    /// whose type does not fit the field.
    /// </summary>
    public delegate void Report(
        ComponentInfo level,
        XElement? child,
        IFieldSymbol wanted,
        INamedTypeSymbol reader,
        string kind
    );

    public void Run(string levelTable, Report report)
    {
        var levels = Entry
            .Matches(levelTable)
            .Cast<Match>()
            .Select(x => (Kind: int.Parse(x.Groups[1].Value), Package: x.Groups[2].Value, Name: x.Groups[3].Value))
            .ToList();
        foreach (var reader in Types(compilation.Assembly.GlobalNamespace))
        {
            foreach (var (kind, name) in KindsOf(reader))
            {
                var wanted = Wanted(reader);
                // An entry whose component is not in the list gives null, which OfType drops
                // without a report. Distinct keeps a component that several levels share from
                // being reported once for each of them.
                var played = levels
                    .Where(x => x.Kind == kind)
                    .Select(x => components.FirstOrDefault(c => c.Package == x.Package && c.Name == x.Name))
                    .OfType<ComponentInfo>()
                    .Distinct();
                foreach (var level in played)
                {
                    Check(level, wanted, (child, field) => report(level, child, field, reader, name));
                }
            }
        }
    }

    private void Check(ComponentInfo level, List<IFieldSymbol> wanted, Action<XElement?, IFieldSymbol> report)
    {
        var children = writer.Fields(level).ToList();
        foreach (var field in wanted)
        {
            // With no match FirstOrDefault gives a default value, whose null Name is the sign of a
            // missing child.
            var child = children.FirstOrDefault(x => x.Name == field.Name);
            if (child.Name is null)
            {
                // Only a field declared with ? may lack its child. One from code without nullable
                // annotations counts as required too.
                if (field.NullableAnnotation != NullableAnnotation.Annotated)
                {
                    report(null, field);
                }
            }
            else if (!declared.Fits(child.Type, field.Type))
            {
                report(child.Element, field);
            }
        }
    }

    private static List<IFieldSymbol> Wanted(INamedTypeSymbol reader)
    {
        List<IFieldSymbol> fields = [];
        // GetMembers lists only what a type itself declares, so the base types have to be walked
        // as well.
        for (INamedTypeSymbol? each = reader; each is not null; each = each.BaseType)
        {
            fields.AddRange(
                each.GetMembers()
                    .OfType<IFieldSymbol>()
                    .Where(field => field.GetAttributes().Any(x => x.AttributeClass?.ToDisplayString() == ChildMarker))
            );
        }

        return fields;
    }

    /// <summary>
    /// Gives one pair for each marker on the type. The constant of an enum arrives as its
    /// underlying number, so an argument whose value is not an int is skipped.
    /// </summary>
    private static IEnumerable<(int Kind, string Name)> KindsOf(INamedTypeSymbol reader) =>
        from attribute in reader.GetAttributes()
        where attribute.AttributeClass?.ToDisplayString() == KindMarker
        let kind = attribute.ConstructorArguments[0]
        where kind.Value is int
        select ((int)kind.Value!, NameOf(kind));

    /// <summary>
    /// Finds the enum member with the same constant value; a number without a member is named by
    /// its digits, such as "7".
    /// </summary>
    private static string NameOf(TypedConstant kind) =>
        kind.Type?.GetMembers().OfType<IFieldSymbol>().FirstOrDefault(x => Equals(x.ConstantValue, kind.Value))?.Name
        ?? $"{kind.Value}";

    /// <summary>
    /// Goes down through the nested namespaces and gives each type, followed by the types nested
    /// directly in it.
    /// </summary>
    private static IEnumerable<INamedTypeSymbol> Types(INamespaceSymbol space) =>
        space
            .GetNamespaceMembers()
            .SelectMany(Types)
            .Concat(space.GetTypeMembers().SelectMany(type => type.GetTypeMembers().Prepend(type)));
}

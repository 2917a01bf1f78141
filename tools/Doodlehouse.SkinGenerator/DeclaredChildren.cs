using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Doodlehouse.SkinGenerator;

/// <summary>
/// The children that hand-written base classes ask their packages for, read from the compiled classes, and what the
/// types of a package's children derive from.
/// </summary>
internal sealed class DeclaredChildren(Compilation compilation, IEnumerable<ComponentInfo> components)
{
    private const string Marker = "Doodlehouse.Toolkit.PackageChildAttribute";

    private readonly Dictionary<string, ComponentInfo> _skinsByType = components
        .Where(x => x.ClassName is not null)
        .GroupBy(x => x.Type)
        .ToDictionary(same => same.Key, same => same.First());

    /// <summary>The marked fields of a skin's base class and of the classes that it derives from.</summary>
    public IReadOnlyList<IFieldSymbol> Of(ComponentInfo skin) =>
        BaseOf(skin) is { } type
            ? [.. Lineage(type).SelectMany(x => x.GetMembers()).OfType<IFieldSymbol>().Where(IsMarked)]
            : [];

    /// <summary>Whether an instance of <paramref name="type"/>, written as a skin's field type, is a <paramref name="wanted"/>.</summary>
    public bool Fits(string type, ITypeSymbol wanted) =>
        wanted.TypeKind == TypeKind.Error
            // A skin class, which the compilation does not have yet, is known by its name alone.
            ? Ancestry(type).Any(each => each.EndsWith("." + wanted.Name, StringComparison.Ordinal))
            : Ancestry(type).Contains(KeyOf(wanted));

    private IEnumerable<string> Ancestry(string type)
    {
        // A skin class is not compiled yet, as this writes it; what it derives from is.
        if (_skinsByType.TryGetValue(type, out var skin))
            return BaseOf(skin) is { } written ? Ancestry(written).Prepend(type) : [type];

        return compilation.GetTypeByMetadataName(type.Replace("global::", "")) is { } symbol
            ? Ancestry(symbol)
            : [type];
    }

    private static IEnumerable<string> Ancestry(INamedTypeSymbol type) =>
        Lineage(type).Concat(type.AllInterfaces).Select(KeyOf);

    private static string KeyOf(ITypeSymbol type) =>
        type.OriginalDefinition.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    private static IEnumerable<INamedTypeSymbol> Lineage(INamedTypeSymbol type)
    {
        for (INamedTypeSymbol? each = type; each is not null; each = each.BaseType)
            yield return each;
    }

    private static bool IsMarked(IFieldSymbol field) =>
        field.GetAttributes().Any(x => x.AttributeClass?.ToDisplayString() == Marker);

    /// <summary>The base class as the skin's namespace sees the name that the package gives it, or null.</summary>
    private INamedTypeSymbol? BaseOf(ComponentInfo skin)
    {
        if (SyntaxFactory.ParseTypeName(skin.BaseType) is not NameSyntax name)
            return null;

        var metadataName = MetadataName(name);
        if (name is AliasQualifiedNameSyntax)
            return compilation.GetTypeByMetadataName(metadataName);

        // C# looks for the first part of a name in the enclosing namespaces, innermost first.
        var spaces = skin.Namespace.Split('.');
        for (var depth = spaces.Length; depth >= 0; depth--)
        {
            var prefix = string.Concat(spaces.Take(depth).Select(space => space + "."));
            if (compilation.GetTypeByMetadataName(prefix + metadataName) is { } found)
                return found;
        }

        return null;
    }

    private static string MetadataName(NameSyntax name) =>
        name switch
        {
            QualifiedNameSyntax qualified => $"{MetadataName(qualified.Left)}.{MetadataName(qualified.Right)}",
            AliasQualifiedNameSyntax alias => MetadataName(alias.Name),
            GenericNameSyntax generic => $"{generic.Identifier.Text}`{generic.Arity}",
            SimpleNameSyntax simple => simple.Identifier.Text,
            _ => name.ToString(),
        };
}

/*
 * Turns package XML into C# skin classes at compile time, and checks levels against the code that
 * reads them. Initialize gathers the texts and joins them with the compilation; Generate then does
 * the work in one pass. It parses the files into components, lets SkinWriter write one source for
 * each pair of namespace and binder, and runs LevelChecks on the level table. Both get callbacks
 * that turn their findings into diagnostics. These find their file through the path that Parse
 * notes on each root element.
 */
using System.Collections.Immutable;
using System.Xml;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Doodlehouse.SkinGenerator;

/// <summary>
/// Writes the skin classes and binders of the packages among a project's additional files. Checking the packages is
/// the content builder's job: this reports only XML that it cannot read, and components and levels that lack what the
/// code that reads them asks for, and makes the best of the rest.
/// </summary>
[Generator]
public sealed class Generator : IIncrementalGenerator
{
    /// <summary>The file that gives each level's kind and component.</summary>
    private const string LevelTable = "levels.json";

    /// <summary>
    /// The message format is a bare "{0}" because the caller supplies the whole sentence, here the
    /// XML parser's own message.
    /// </summary>
    private static readonly DiagnosticDescriptor UnreadableXml = new(
        "SKIN001",
        "A package file is not well-formed XML",
        "{0}",
        "Content",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    /// <summary>
    /// Serves skins that lack a child of their base class as well as levels that lack one their
    /// reader needs.
    /// </summary>
    private static readonly DiagnosticDescriptor MissingChild = new(
        "SKIN002",
        "A component lacks a child that its base class needs",
        "{0}",
        "Content",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    private static readonly DiagnosticDescriptor MistypedChild = new(
        "SKIN003",
        "A child is not of the type that its component's base class needs",
        "{0}",
        "Content",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Paths and texts are taken out as plain strings, which compare by value, so the pipeline
        // can tell that a file has not changed.
        var files = context
            .AdditionalTextsProvider.Where(file =>
                file.Path.EndsWith(".xml", StringComparison.Ordinal) || Path.GetFileName(file.Path) == LevelTable
            )
            .Select((file, cancellation) => (file.Path, Text: file.GetText(cancellation)?.ToString() ?? ""));
        // The files are collected into one input because a skin may derive from a skin of another
        // package. The price is that a change to one file, or to the compilation, runs Generate
        // again for all of them.
        context.RegisterSourceOutput(files.Collect().Combine(context.CompilationProvider), Generate);
    }

    private static void Generate(
        SourceProductionContext context,
        (ImmutableArray<(string Path, string Text)> Files, Compilation Compilation) input
    )
    {
        var (files, compilation) = input;
        // The folder's name is the package: "ui/Shop/Main.xml" belongs to "Shop", and folders of
        // the same name merge. Sorting by path keeps the output independent of the order in which
        // files arrive, and settles which of two components with the same type DeclaredChildren
        // keeps. Files that failed to parse are null, and OfType drops them. The list must be
        // built here, since enumerating the query again would parse the files and report their
        // errors once more.
        var components = files
            .Where(file => Path.GetFileName(file.Path) != LevelTable)
            .OrderBy(file => file.Path, StringComparer.Ordinal)
            .GroupBy(file => Path.GetFileName(Path.GetDirectoryName(file.Path)), file => Parse(file, context))
            .SelectMany(package => ComponentInfo.Read(package.Key, [.. package.OfType<XElement>()]))
            .ToList();
        var declared = new DeclaredChildren(compilation, components);
        var writer = new SkinWriter(components, declared, ReportMissing, ReportMistyped);
        // Packages that share a namespace and a binder go into one source, because AddSource
        // throws when a name is used twice. A package "Shop" without settings of its own gives
        // "Doodlehouse.Game.UI.Shop.ShopBinder.g.cs".
        foreach (var skins in components.Where(x => x.ClassName is not null).GroupBy(x => (x.Namespace, x.Binder)))
        {
            var (space, binder) = skins.Key;
            context.AddSource($"{space}.{binder}.g.cs", writer.Write(space, binder, [.. skins]));
        }

        foreach (var table in files.Where(file => Path.GetFileName(file.Path) == LevelTable))
        {
            new LevelChecks(compilation, components, declared, writer).Run(table.Text, ReportLevel);
        }

        void ReportMissing(ComponentInfo skin, IFieldSymbol wanted) =>
            context.ReportDiagnostic(
                At(
                    MissingChild,
                    skin.Element,
                    $"The component '{skin.Name}' has no {wanted.Type.Name} '{wanted.Name}', which its base class "
                        + $"{wanted.ContainingType.Name} needs."
                )
            );

        // A null child means that it is missing, so the error points at the level; otherwise the
        // child has the wrong type, and the error points at the child itself.
        void ReportLevel(
            ComponentInfo level,
            XElement? child,
            IFieldSymbol wanted,
            INamedTypeSymbol reader,
            string kind
        ) =>
            context.ReportDiagnostic(
                child is null
                    ? At(
                        MissingChild,
                        level.Element,
                        $"The level '{level.Package}/{level.Name}' has no {wanted.Type.Name} '{wanted.Name}', which "
                            + $"{reader.Name} needs of every {kind} level."
                    )
                    : At(
                        MistypedChild,
                        child,
                        $"The child '{wanted.Name}' of the level '{level.Package}/{level.Name}' is no "
                            + $"{wanted.Type.Name}, which {reader.Name} needs of every {kind} level."
                    )
            );

        void ReportMistyped(ComponentInfo skin, XElement child, IFieldSymbol wanted) =>
            context.ReportDiagnostic(
                At(
                    MistypedChild,
                    child,
                    $"The child '{wanted.Name}' of '{skin.Name}' is no {wanted.Type.Name}, which its base class "
                        + $"{wanted.ContainingType.Name} needs."
                )
            );
    }

    /// <summary>An error at the line of an element, in the file that <see cref="Parse"/> noted on its root.</summary>
    private static Diagnostic At(DiagnosticDescriptor descriptor, XElement element, string message) =>
        At(
            descriptor,
            element.AncestorsAndSelf().Last().Annotation<string>() ?? "",
            ((IXmlLineInfo)element).LineNumber,
            message
        );

    private static Diagnostic At(DiagnosticDescriptor descriptor, string path, int line, string message)
    {
        var position = new LinePosition(Math.Max(0, line - 1), 0);
        var location = Location.Create(path, default, new LinePositionSpan(position, position));
        return Diagnostic.Create(descriptor, location, message);
    }

    /// <summary>
    /// Gives null for malformed XML once the error is reported, so that the other files are still
    /// generated.
    /// </summary>
    private static XElement? Parse((string Path, string Text) file, SourceProductionContext context)
    {
        try
        {
            // Without SetLineInfo the elements would carry no line numbers, and errors about
            // children would point at the top of the file.
            var root = XElement.Parse(file.Text, LoadOptions.SetLineInfo);
            // An element does not know its file, so the path is kept on the root, where At finds
            // it by climbing from any descendant.
            root.AddAnnotation(file.Path);
            return root;
        }
        catch (XmlException fault)
        {
            context.ReportDiagnostic(At(UnreadableXml, file.Path, fault.LineNumber, fault.Message));
            return null;
        }
    }
}

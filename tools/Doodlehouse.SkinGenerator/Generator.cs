using System.Collections.Immutable;
using System.Xml;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Doodlehouse.SkinGenerator;

/// <summary>
/// Writes the skin classes and binders of the packages among a project's additional files. Checking the packages is
/// the content builder's job: this reports only XML that it cannot read, and makes the best of the rest.
/// </summary>
[Generator]
public sealed class Generator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor UnreadableXml = new(
        "SKIN001",
        "A package file is not well-formed XML",
        "{0}",
        "Content",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context
            .AdditionalTextsProvider.Where(file => file.Path.EndsWith(".xml", StringComparison.Ordinal))
            .Select((file, cancellation) => (file.Path, Text: file.GetText(cancellation)?.ToString() ?? ""));
        context.RegisterSourceOutput(files.Collect(), Generate);
    }

    private static void Generate(SourceProductionContext context, ImmutableArray<(string Path, string Text)> files)
    {
        var components = files
            .OrderBy(file => file.Path, StringComparer.Ordinal)
            .GroupBy(file => Path.GetFileName(Path.GetDirectoryName(file.Path)), file => Parse(file, context))
            .SelectMany(package => ComponentInfo.Read(package.Key, [.. package.OfType<XElement>()]))
            .ToList();
        var writer = new SkinWriter(components);
        foreach (var skins in components.Where(x => x.ClassName is not null).GroupBy(x => (x.Namespace, x.Binder)))
        {
            var (space, binder) = skins.Key;
            context.AddSource($"{space}.{binder}.g.cs", writer.Write(space, binder, [.. skins]));
        }
    }

    private static XElement? Parse((string Path, string Text) file, SourceProductionContext context)
    {
        try
        {
            return XElement.Parse(file.Text);
        }
        catch (XmlException fault)
        {
            var line = new LinePosition(Math.Max(0, fault.LineNumber - 1), 0);
            var location = Location.Create(file.Path, default, new LinePositionSpan(line, line));
            context.ReportDiagnostic(Diagnostic.Create(UnreadableXml, location, fault.Message));
            return null;
        }
    }
}

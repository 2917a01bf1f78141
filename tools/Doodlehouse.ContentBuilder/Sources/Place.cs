using System.Xml;

namespace Doodlehouse.ContentBuilder.Sources;

/// <summary>A line of an authored file, counted from 1.</summary>
public readonly record struct Place(string File, int Line)
{
    /// <summary>Where a node of a document read by <see cref="SourceFile.ReadXml"/> was written.</summary>
    public static Place Of(XObject node) =>
        new(node.Document!.Annotation<SourceFile>()!.FullPath, ((IXmlLineInfo)node).LineNumber);

    public override string ToString() => $"{File}({Line})";
}

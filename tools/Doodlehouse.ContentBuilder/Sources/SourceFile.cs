using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;

namespace Doodlehouse.ContentBuilder.Sources;

/// <summary>An authored file. Reading it in the wrong form throws a <see cref="ContentException"/>.</summary>
/// <param name="path">Its path from the content root, with forward slashes.</param>
/// <param name="fullPath">Where it lies on the disk.</param>
public sealed class SourceFile(string path, string fullPath)
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>For files that tools other than ours read too.</summary>
    private static readonly JsonSerializerOptions StrictJsonOptions = new(JsonOptions)
    {
        AllowTrailingCommas = false,
        ReadCommentHandling = JsonCommentHandling.Disallow,
    };

    private byte[]? _bytes;

    public string Path { get; } = path;
    public string FullPath { get; } = fullPath;
    public byte[] Bytes => _bytes ??= File.ReadAllBytes(FullPath);
    public Place Start => new(FullPath, 1);

    /// <summary>The first line that holds <paramref name="text"/>, or else the first line of all.</summary>
    public Place Find(string text) =>
        new(FullPath, 1 + Math.Max(0, Array.FindIndex(File.ReadAllLines(FullPath), line => line.Contains(text))));

    /// <summary>The root element. Its nodes know their <see cref="Place"/>.</summary>
    public XElement ReadXml()
    {
        try
        {
            var document = XDocument.Load(new MemoryStream(Bytes), LoadOptions.SetLineInfo);
            document.AddAnnotation(this);
            return document.Root!;
        }
        catch (XmlException fault)
        {
            throw new ContentException(new Place(FullPath, Math.Max(1, fault.LineNumber)), fault.Message);
        }
    }

    /// <summary>Reads JSON with camel-case keys. Unknown keys never pass; trailing commas and comments do, unless strict.</summary>
    public T ReadJson<T>(bool strict = false)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(new MemoryStream(Bytes), strict ? StrictJsonOptions : JsonOptions)
                ?? throw new ContentException(Start, "The file holds only null.");
        }
        catch (JsonException fault)
        {
            throw new ContentException(new Place(FullPath, (int)(fault.LineNumber ?? 0) + 1), fault.Message);
        }
    }
}

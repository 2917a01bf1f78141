using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Doodlehouse.ContentBuilder.Sources;

namespace Doodlehouse.Tests.Game.Framework;

/// <summary>Finds the English texts that the "_ui" tables translate, written as they are in their source files.</summary>
internal static partial class AuthoredTexts
{
    public static string Repository { get; } =
        typeof(AuthoredTexts)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(metadata => metadata.Key == "Repository")
            .Value!;

    /// <summary>Each text with the first file that has it. What holds no letter is a number or a sign, and no text.</summary>
    public static Dictionary<string, string> Find() =>
        Search("content/ui", ".xml", InPackage)
            .Concat(Search("content/levels", ".xml", InPackage))
            .Concat(Search("src/Doodlehouse.Game", ".cs", InCode))
            .Where(found => found.Text.Any(char.IsLetter))
            .DistinctBy(found => found.Text)
            .ToDictionary();

    private static IEnumerable<(string Text, string File)> Search(
        string folder,
        string extension,
        Func<string, IEnumerable<string>> textsIn
    ) =>
        from file in FileTools.List(Path.Combine(Repository, folder))
        where file.Extension == extension
        from text in textsIn(File.ReadAllText(file.FullName))
        select (text, FileTools.PathFrom(Repository, file));

    private static IEnumerable<string> InPackage(string xml) =>
        XElement
            .Parse(xml)
            .DescendantsAndSelf()
            .Attributes()
            .SelectMany(attribute =>
                attribute.Name.LocalName switch
                {
                    "text" or "title" => [attribute.Value],
                    "items" => attribute.Value.Split('|'),
                    _ => [],
                }
            );

    /// <summary>The argument of each call is a literal, or a constant of the same file.</summary>
    private static IEnumerable<string> InCode(string code) =>
        TranslateCall()
            .Matches(code)
            .Select(call =>
                call.Groups["constant"] is { Success: true } constant
                    ? Regex.Match(code, $"""const string {constant.Value} =\s+"(?<text>[^"]*)";""")
                    : call
            )
            .Select(match => match.Groups["text"].Value);

    [GeneratedRegex("""Packages\.Translate\(\s*("(?<text>[^"]*)"|(?<constant>\w+))\s*\)""")]
    private static partial Regex TranslateCall();
}

/*
 * Compares the translation tables with the texts authored in the repository. FaultsOf yields one
 * message per problem, and the first test joins those of the listed language codes, so a single
 * run shows them together. The second test starts the game under an Austrian locale and expects
 * the German text with its line break kept.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Doodlehouse.Game.Framework.Language;

namespace Doodlehouse.Tests.Game.Framework;

public partial class TranslationTests
{
    [Fact]
    public void EveryTableHoldsExactlyTheAuthoredTexts()
    {
        var authored = AuthoredTexts.Find();
        var faults = LangueDef.Codes.SelectMany(code => FaultsOf(code, authored)).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ATextOfTwoLinesIsTranslatedIntoTwoLines() => Play.Fresh(new PlayOptions { Locale = "de-AT" }, _ =>
        {
            LangueModel.inst.Init();

            Assert.Equal(
                "Je mehr ich schreibe,\ndesto kürzer werde ich.",
                Packages.Translate("The more I write,\nthe shorter I get.")
            );
        });

    private static IEnumerable<string> FaultsOf(string code, Dictionary<string, string> authored)
    {
        var table = $"content/resources/Langue/{code}_ui.xml";
        var translated = new HashSet<string>();
        foreach (var entry in XElement.Load(Path.Combine(AuthoredTexts.Repository, table)).Elements())
        {
            var text = (string?)entry.Attribute("original") ?? "";
            // Add runs for authored texts only, and before the checks on the value. An entry with
            // an empty value or other markup therefore counts as translated and is not reported a
            // second time as missing.
            if (!authored.ContainsKey(text))
                yield return $"{table}: \"{text}\" is no longer authored.";
            else if (!translated.Add(text))
                yield return $"{table}: \"{text}\" is listed twice.";
            else if (string.IsNullOrWhiteSpace(entry.Value))
                yield return $"{table}: the translation of \"{text}\" is empty.";
            else if (!TagsOf(text).SequenceEqual(TagsOf(entry.Value)))
                yield return $"{table}: the translation of \"{text}\" has other markup.";
        }

        // The en_US table may leave texts out; other tables must cover them all.
        if (code == LangueCode.en_US)
            yield break;

        foreach (var text in authored.Keys.Except(translated))
            yield return $"{table}: \"{text}\" of {authored[text]} has no translation.";
    }

    /// <summary>
    /// Sorted, so a translation may move its tags about but must hold the same ones equally often.
    /// </summary>
    private static IEnumerable<string> TagsOf(string text) => Tag().Matches(text).Select(tag => tag.Value).Order();

    /// <summary>
    /// The lazy match takes "[b]x[/b]" as two tags, not as one long one.
    /// </summary>
    [GeneratedRegex(@"\[.*?\]")]
    private static partial Regex Tag();
}

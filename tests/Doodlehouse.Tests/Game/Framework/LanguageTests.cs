/*
 * Checks how a device locale picks a language, whether the translation tables are complete, and
 * how text is turned into markup and mail links. GameText yields its Chinese source texts until
 * LangueModel.Init has chosen a language. The tests rely on that order: one compares a text before
 * and after Init, another gathers the sources without calling it.
 */
using System.Xml.Linq;
using Doodlehouse.Game.Framework.Language;

namespace Doodlehouse.Tests.Game.Framework;

public class LanguageTests
{
    /// <summary>
    /// The region can outweigh the language: en-MY gives Malay and zh-HK traditional Chinese.
    /// Finnish has no table and falls back to English.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "en_US", "Chef")]
    [InlineData("en-MY", "ms", "Cef")]
    [InlineData("fi-FI", "en_US", "Chef")]
    [InlineData("de", "de", "Koch")]
    [InlineData("th-TH", "th", "เชฟ")]
    [InlineData("zh", "zh_CN", "厨师")]
    [InlineData("zh-HK", "zh_TW", "廚師")]
    public void TheDeviceChoosesTheLanguage(string locale, string code, string chef) =>
        Play.Fresh(new PlayOptions { Locale = locale }, _ =>
        {
            Assert.Equal("厨师", GameText.PRO_05);
            LangueModel.inst.Init();
            Assert.Equal((code, chef), (LangueModel.inst.langueCode, GameText.PRO_05));
            Assert.Equal(code == "th" ? "th" : "impact", Fonts.Default);
        });

    [Fact]
    public void EveryLanguageTranslatesEveryTextAndKeepsItsPlaceholder() =>
        Play.Fresh(_ =>
        {
            // These are the untranslated texts, which serve as keys into the tables. HOUSE
            // properties and empty texts are left out.
            var sources = typeof(GameText)
                .GetProperties()
                .Where(text => !text.Name.StartsWith("HOUSE"))
                .Select(text => (string)text.GetValue(null)!)
                .Where(source => source != "")
                .ToList();

            Assert.Equal(20, LangueDef.Codes.Count);
            foreach (var code in LangueDef.Codes)
            {
                var entries = XElement
                    .Parse(Resources.LoadText($"Langue/{code}_code")!)
                    .Elements()
                    .ToDictionary(entry => (string)entry.Attribute("original")!, entry => entry.Value);
                Assert.All(sources, source => Assert.Equal(source.Contains("{0}"), entries[source].Contains("{0}")));
            }
        });

    [Fact]
    public void TheAddedTagBreaksTheLine() =>
        Assert.Equal("a<br>b<br>c", new MyUBBParser().Parse("a[br][/br]b[br=x]c"));

    [Fact]
    public void MailTextsCannotAddFieldsToTheAddress() =>
        Play.Fresh(game =>
        {
            // Left unescaped, the ampersand would start a cc field of its own, and the plus sign
            // could be read as a space.
            EmailTool.SendEmailCross("help@example.org", "a b&cc=x", "1+1\n");
            Assert.Equal(["mailto:help@example.org?subject=a%20b%26cc%3Dx&body=1%2B1%0A"], game.OpenedUrls);
        });
}

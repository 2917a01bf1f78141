/*
 * Runs the skin generator in memory on small XML packages and checks both the code it adds and the
 * errors it reports. Compile is the way in for the tests: it puts the page beside the shared Parts
 * package, adds hand-written C# that uses the expected skins, and returns the joined compilation
 * with the errors of generator and compiler together. Tests of faults edit one piece of a constant
 * with Replace, so the line numbers they expect depend on the layout of those constants.
 */
using Doodlehouse.SkinGenerator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Doodlehouse.Tests.Tools;

public class SkinGeneratorTests
{
    /// <summary>
    /// The namespace and binder attributes take the place of names made from the folder: Behaviour
    /// finds these skins as Shared.Dial and Shared.Bits, though the file lies in ui/Parts.
    /// </summary>
    private const string Parts = """
        <package id="abcdefgh" namespace="Shared" binder="Bits">
          <component name="Knob" id="k1" kind="button" class="Dial"/>
          <component name="Caption" kind="label"/>
        </package>
        """;

    /// <summary>
    /// Holds the awkward names on purpose: "event" is a C# keyword, "no identifier" can't be a
    /// field at all, and imgCat sits inside a group yet is expected as a field of the page.
    /// </summary>
    private const string Page = """
        <component name="Page" class="true">
          <controller name="ctrlState" pages="2"/>
          <group name="box"><image name="imgCat"/></group>
          <use name="knob" src="Parts/Knob"/>
          <use name="caption" src="Parts/Caption"/>
          <rect name="event"/>
          <rect name="no identifier"/>
          <transition name="tlHop"><hook name="evtTop"/></transition>
        </component>
        """;

    /// <summary>
    /// The compiler does the checking here: each field must exist and convert to the type at its
    /// place in the tuple. The knob stands there twice, to show that a Dial is also a Button.
    /// </summary>
    private const string Behaviour = """
        using Doodlehouse.Toolkit;
        namespace Doodlehouse.Game.UI.Home;
        public partial class UIPage
        {
            (Controller, Component, Image, Shared.Dial, Button, Label, Graph, Transition) Fields =>
                (ctrlState, box, imgCat, knob, knob, caption, @event, tlHop);
            static UIPage Make() { HomeBinder.BindAll(); Shared.Bits.BindAll(); return CreateInstance(); }
        }
        """;

    [Fact]
    public void ASkinHasItsAddressAndATypedFieldForEachNamedPart()
    {
        var (compilation, errors) = Compile(Page);

        Assert.Empty(errors);
        // Page has no ids, so its address is made of package and component name. Knob has them,
        // and its address is the package id "abcdefgh" followed directly by "k1".
        Assert.Equal("ui://Home/Page", UrlOf("Home.UIPage"));
        Assert.Equal("ui://abcdefghk1", UrlOf("Shared.Dial"));

        object? UrlOf(string skin) =>
            compilation
                .GetTypeByMetadataName($"Doodlehouse.Game.UI.{skin}")!
                .GetMembers("URL")
                .OfType<IFieldSymbol>()
                .Single()
                .ConstantValue;
    }

    /// <summary>
    /// Behaviour still asks for imgCat, so the compiler, not the generator, finds the rename, and
    /// with that one error only.
    /// </summary>
    [Fact]
    public void ARenamedChildIsACompileError() =>
        Assert.Contains("imgCat", Assert.Single(Compile(Page.Replace("imgCat", "imgDog")).Errors).GetMessage());

    /// <summary>
    /// Declares children at two levels of inheritance, so the generator has to climb past StarTally
    /// to Tally to find them all.
    /// </summary>
    private const string Base = """
        using Doodlehouse.Game.UI.Shared;
        using Doodlehouse.Toolkit;
        namespace Doodlehouse.Game.Marks;
        public abstract class Tally : Component
        {
            [PackageChild] public TextBlock lblCount = null!;
            [PackageChild] public Controller ctrlState = null!;
        }
        public abstract class StarTally : Tally
        {
            [PackageChild] public Dial knob = null!;
        }
        """;

    private const string Counter = """
        <component name="Counter" class="true" base="Marks.StarTally">
          <controller name="ctrlState" pages="2"/>
          <text name="lblCount"/>
          <use name="knob" src="Parts/Knob"/>
        </component>
        """;

    [Fact]
    public void ASkinFillsTheChildrenThatItsBaseClassesDeclare()
    {
        var (compilation, errors) = Compile(Counter, Base);

        Assert.Empty(errors);
        var skin = compilation.GetTypeByMetadataName("Doodlehouse.Game.UI.Home.UICounter")!;
        // A field of its own would hide the base's, which would then stay null.
        Assert.Equal(["URL"], skin.GetMembers().OfType<IFieldSymbol>().Select(field => field.Name));
    }

    [Theory]
    [InlineData("lblCount", "lblTotal", "SKIN002", 1, "has no TextBlock 'lblCount', which its base class Tally needs")]
    [InlineData("ctrlState", "ctrlMode", "SKIN002", 1, "has no Controller 'ctrlState'")]
    [InlineData("<text name=\"lblCount\"/>", "<image name=\"lblCount\"/>", "SKIN003", 3, "is no TextBlock")]
    [InlineData("src=\"Parts/Knob\"", "src=\"Parts/Caption\"", "SKIN003", 4, "'knob' of 'Counter' is no Dial")]
    public void AComponentThatLacksADeclaredChildIsReportedAtItsLine(
        string authored,
        string changed,
        string id,
        int line,
        string message
    )
    {
        // Single also demands that the fault sets off no further compile errors in the generated
        // code.
        var error = Assert.Single(Compile(Counter.Replace(authored, changed), Base).Errors);

        // Roslyn counts lines from 0 and the test data from 1, hence the + 1. The path is that of
        // Page.xml because Compile gives any page that name.
        var place = error.Location.GetLineSpan();
        Assert.Equal((id, "ui/Home/Page.xml", line), (error.Id, place.Path, place.StartLinePosition.Line + 1));
        Assert.Contains(message, error.GetMessage());
    }

    /// <summary>
    /// HIDE is 1 and SEEK is 2, the numbers that LevelTable has under "type". The question mark on
    /// tlWin makes that child optional, while ctrlState is required.
    /// </summary>
    private const string LevelReaders = """
        #nullable enable
        using Doodlehouse.Toolkit;
        namespace Doodlehouse.Game.GameFlow.Levels;
        public enum GAME_TYPE { NONE, HIDE, SEEK }
        public sealed class LevelChildAttribute : System.Attribute { }
        public sealed class LevelsOfAttribute(GAME_TYPE kind) : System.Attribute { public GAME_TYPE Kind => kind; }
        public abstract class Stage : Component
        {
            [LevelChild] public Controller ctrlState = null!;
            [LevelChild] public Transition? tlWin = null;
        }
        [LevelsOf(GAME_TYPE.HIDE)] public sealed class HideStage : Stage { }
        """;

    private const string HideLevel = """
        <package>
          <component name="Level">
            <controller name="ctrlState" pages="2"/>
            <transition name="tlWin"/>
          </component>
        </package>
        """;

    // The second level is of a kind that no class reads, and has none of the children.
    private const string LevelTable = """
        { "games": [
          { "level": 1, "type": 1, "packName": "HideOne", "url": "ui://HideOne/Level" },
          { "level": 2, "type": 2, "packName": "SeekOne", "url": "ui://SeekOne/Level" }
        ] }
        """;

    /// <summary>
    /// The first two rows expect no error: the level as it is, and one without the optional tlWin.
    /// The last row shows that an optional child must still have the right type when it is there.
    /// </summary>
    [Theory]
    [InlineData("", "", null, 0, "")]
    [InlineData("<transition name=\"tlWin\"/>", "", null, 0, "")]
    [InlineData(
        "ctrlState",
        "ctrlStage",
        "SKIN002",
        2,
        "'HideOne/Level' has no Controller 'ctrlState', which HideStage needs of every HIDE level"
    )]
    [InlineData(
        "<transition name=\"tlWin\"/>",
        "<rect name=\"tlWin\"/>",
        "SKIN003",
        4,
        "'tlWin' of the level 'HideOne/Level' is no Transition"
    )]
    public void ALevelThatLacksAChildWhichItsKindReadsIsReportedAtItsLine(
        string authored,
        string changed,
        string? id,
        int line,
        string message
    )
    {
        // string.Replace throws on an empty search text, so the row that changes nothing has to go
        // round it.
        var level = authored.Length == 0 ? HideLevel : HideLevel.Replace(authored, changed);
        var errors = Compile(
            Page,
            LevelReaders,
            new XmlFile("levels/Hide/HideOne/package.xml", level),
            new XmlFile("levels/Seek/SeekOne/package.xml", "<package><component name=\"Level\"/></package>"),
            new XmlFile("data/levels.json", LevelTable)
        ).Errors;

        // A null id marks a row that must compile without errors; its line and message are not
        // looked at.
        if (id is null)
        {
            Assert.Empty(errors);
            return;
        }

        var error = Assert.Single(errors);
        var place = error.Location.GetLineSpan();
        Assert.Equal(
            (id, "levels/Hide/HideOne/package.xml", line),
            (error.Id, place.Path, place.StartLinePosition.Line + 1)
        );
        Assert.Contains(message, error.GetMessage());
    }

    [Fact]
    public void BrokenXmlIsReportedWithItsFileAndLine()
    {
        var error = Compile(Page.Replace("</group>", "</grup>")).Errors[0];

        var place = error.Location.GetLineSpan();
        Assert.Equal(("SKIN001", "ui/Home/Page.xml", 3), (error.Id, place.Path, place.StartLinePosition.Line + 1));
    }

    /// <summary>
    /// Compiles one page of the package Home together with the code that uses it. The default
    /// behaviour fits only Page; another page needs code of its own.
    /// </summary>
    private static (Compilation Compilation, Diagnostic[] Errors) Compile(
        string page,
        string behaviour = Behaviour,
        params AdditionalText[] more
    )
    {
        // The core library defines the basic types, but other assemblies refer to them through
        // System.Runtime, so both are needed beside the assembly that holds Widget.
        string[] libraries =
        [
            typeof(object).Assembly.Location,
            Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System.Runtime.dll"),
            typeof(Widget).Assembly.Location,
        ];
        // A library needs no Main, which the compiler would otherwise ask for.
        var handWritten = CSharpCompilation.Create(
            "Skins",
            [CSharpSyntaxTree.ParseText(behaviour)],
            libraries.Select(path => MetadataReference.CreateFromFile(path)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        // The hand-written code can't compile by itself, as the skins it names exist only in the
        // updated compilation.
        CSharpGeneratorDriver
            .Create(new Generator())
            .AddAdditionalTexts([
                new XmlFile("ui/Parts/All.xml", Parts),
                new XmlFile("ui/Home/Page.xml", page),
                .. more,
            ])
            .RunGeneratorsAndUpdateCompilation(handWritten, out var whole, out var reported);
        // The driver reports only the generator's own diagnostics; faults in the joined code come
        // from GetDiagnostics. Warnings are dropped.
        return (
            whole,
            [.. reported.Concat(whole.GetDiagnostics()).Where(found => found.Severity == DiagnosticSeverity.Error)]
        );
    }

    /// <summary>
    /// Feeds the generator text from memory under a made-up path, which the tests then expect back
    /// in error locations. It carries the JSON table as well.
    /// </summary>
    private sealed class XmlFile(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}

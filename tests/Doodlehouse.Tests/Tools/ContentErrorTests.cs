using Doodlehouse.ContentBuilder.Sources;

namespace Doodlehouse.Tests.Tools;

public sealed class ContentErrorTests : IDisposable
{
    private readonly ContentWorkshop _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Only part of the message is given, enough to tell one rule from another. Some rows depend on
    /// their surroundings: Main is the component that holds the body, so using it there is a
    /// circle, pages='2' makes the pages 0 and 1, so 2 is missing, and a mask must be a child of
    /// its group, not a neighbour.
    /// </summary>
    [Theory]
    [InlineData("<picture/>", "cannot hold <picture>")]
    [InlineData("<rect colour='red'/>", "no such attribute")]
    [InlineData("<use/>", "needs the attribute \"src\"")]
    [InlineData("<rect xy='1;2'/>", "a pair")]
    [InlineData("<rect alpha='NaN'/>", "a number")]
    [InlineData("<rect color='#F00'/>", "palette")]
    [InlineData("<rect pin='left up'/>", "one of")]
    [InlineData("<image art='b/box'/>", "There is: a/box")]
    [InlineData("<use src='Other/Main'/>", "no such component")]
    [InlineData("<use src='Main'/>", "contain itself")]
    [InlineData("<rect show='c:0'/>", "no controller \"c\"")]
    [InlineData("<controller name='c' pages='2'/><rect show='c:2'/>", "no page \"2\"")]
    [InlineData("<controller name='c' pages='x,y'><play page='y' name='t'/></controller>", "no transition")]
    [InlineData("<transition name='t'><set target='x' pages='c:0'/></transition>", "no child")]
    [InlineData("<transition name='t'><tween for='1' scale='0 > big'/></transition>", "a pair")]
    [InlineData("<transition name='t'><sound src='moo'/></transition>", "no recipe")]
    [InlineData("<rect name='m'/><group mask='m'/>", "no child")]
    [InlineData("<rect name='x'/><text name='x'/>", "taken already")]
    [InlineData(
        "<controller name='c' pages='2'/><controller name='d' pages='2'/><rect><on page='c:1' alpha='0'/><on page='d:1' alpha='0'/></rect>",
        "another controller"
    )]
    [InlineData("<rect size=3/>", "unexpected token")]
    public void AFaultInAPackageNamesItsLine(string body, string message)
    {
        _content.WritePackage("P", body);
        AssertOnlyError("ui/P/Main.xml", message);
    }

    [Theory]
    [InlineData("art/a/box.svg", "<svg viewBox='0 0 1 1'>\n<g></svg>", "does not match")]
    [InlineData("art/a/box.svg", "\n<svg/>", "viewBox")]
    [InlineData("art/a/box.svg", "<svg viewBox='0 0 1 1'>\n<path d='M0 0 Q1 1 1 Z'/></svg>", "not path data")]
    [InlineData("art/a/box.svg", "<svg viewBox='0 0 1 1'>\n<polygon points='0,0 1,1 1'/></svg>", "pairs")]
    [InlineData("art/a/box.svg", "<svg viewBox='0 0 1 1'>\n<circle r='1o'/></svg>", "not a number")]
    [InlineData("art/a/box.svg", "<svg viewBox='0 0 1 1'>\n<use href='#gone'/></svg>", "no id")]
    [InlineData(
        "ui/P/More.xml",
        "<package><clip name='A' id='x' frames='a/box'/>\n<component name='B' id='x'/></package>",
        "taken already"
    )]
    [InlineData(
        "resources/Sound/s.json",
        "{\"layers\": [\n{\"voice\": \"bell\", \"for\": 1, \"notes\": [\"H4\"]}]}",
        "A pitch"
    )]
    [InlineData("resources/Prefabs/e.json", "{\"emitters\": [\n{\"art\": \"a/gone\"}]}", "no drawing")]
    [InlineData(
        "data/levels.json",
        "{\"games\": [\n{\"level\": 1, \"type\": 9, \"packName\": \"P\", \"url\": \"ui://P/Level\"}]}",
        "no component"
    )]
    [InlineData(
        "data/levels.json",
        "{\"games\": [\n{\"level\": 1, \"type\": 1}, {\"level\": 1, \"type\": 3}]}",
        "two levels"
    )]
    [InlineData("data/levels.json", "{\"games\": [\n{\"level\": 1, \"type\": 0}]}", "no kind")]
    [InlineData(
        "data/levels.json",
        "{\"games\": [{\"level\": 1, \"type\": 1},\n{\"level\": 2, \"type\": 3}, {\"level\": 3, \"type\": 3}]}",
        "right after level 2"
    )]
    [InlineData(
        "data/levels.json",
        "{\"games\": [{\"level\": 3, \"type\": 3},\n{\"level\": 1, \"type\": 3}, {\"level\": 2, \"type\": 1}]}",
        "right after level 3"
    )]
    [InlineData("data/levels.json", "{\"games\": [\n{\"level\": 1, \"type\": 1},]}", "trailing comma")]
    [InlineData("data/t.json", "{\"a\": 1,\n\"b\" 2}", "invalid")]
    [InlineData("data/shipping.json", "{\"rename\":\n{\"gone.json\": \"x\"}}", "no file")]
    [InlineData(
        "data/shipping.json",
        "{\"pictures\": [\n{\"art\": \"a/*\", \"to\": \"../*\", \"size\": [1, 1]}]}",
        "outside"
    )]
    public void AFaultInAnyOtherFileNamesItsLine(string path, string text, string message)
    {
        // A sound package that uses the drawing comes first, so the file written next is the only
        // source of errors. For box.svg that file is the drawing itself, and More.xml joins the
        // same package, where its ids must be unique.
        _content.WritePackage("P", "<image art='a/box'/>");
        _content.Write(path, text);
        AssertOnlyError(path, message);
    }

    /// <summary>
    /// Expects one error and no more, so a fault that sets off further complaints fails the test as
    /// well.
    /// </summary>
    private void AssertOnlyError(string path, string message)
    {
        var error = Assert.Single(_content.Run().Errors);
        // The full path is compared, so an error that gives a relative path or blames another file
        // does not pass.
        Assert.Equal(new Place(Path.GetFullPath(_content.Source(path)), 2), error.Place);
        Assert.Contains(message, error.Message);

        // A failed build must not be remembered as done.
        Assert.Single(_content.Run().Errors);
    }
}

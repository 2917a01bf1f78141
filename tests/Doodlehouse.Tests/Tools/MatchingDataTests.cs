/*
 * Runs the content builder on faulty matching data and checks that the fault comes back as a build
 * error. xUnit makes a new instance, and so a fresh content folder, for each data row. A test
 * writes one JSON file there, runs the whole build and looks for a telltale piece of message.
 */
using System.Text.Json;

namespace Doodlehouse.Tests.Tools;

public sealed class MatchingDataTests : IDisposable
{
    private const string Colours = """ "colBg":{"r":1,"g":1,"b":1,"a":1}, "colBorder":{"r":0,"g":0,"b":0,"a":1} """;

    private readonly ContentWorkshop _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("artist", "", "more than one group \"artist\"")]
    [InlineData("extra", "a b c d e", "from 1 to 4")]
    [InlineData("extra", "a b", "same number of items")]
    [InlineData("extra", "thief", "listed more than once")]
    [InlineData("extra", "undrawn", "no drawing \"a/undrawn\"")]
    [InlineData("extra", "box", "need the group \"fire\"")]
    public void AGroupThatCouldSpoilALevelFailsTheBuild(string id, string items, string message)
    {
        // The row's group joins two fixed ones, so the id "artist" occurs twice in the first row
        // and the item "a/thief.png" twice in the fourth.
        object[] groups = [Group("artist", "artist"), Group("thief", "thief"), Group(id, items)];
        _content.Write("data/Grouper/GrouperInfo.json", JsonSerializer.Serialize(new { groupersInfo = groups }));

        // One match is enough, since a row may cause further errors: the workshop draws only
        // "a/box".
        Assert.Contains(_content.Run().Errors, error => error.Message.Contains(message));

        static object Group(string id, string items) =>
            new
            {
                id,
                mark = "pro.png",
                items = items.Split(' ').Select(item => $"a/{item}.png"),
            };
    }

    [Theory]
    [InlineData("a b c d", "3 or 4 pairs")]
    [InlineData("a b c d e a", "a picture twice")]
    public void PairsThatDoNotFitTheBoardFailTheBuild(string pictures, string message)
    {
        // "a b c d" becomes two pairs, and "a b c d e a" three, with "a" in the first and the
        // last. An odd count would fail on x[1].
        var pairs = pictures.Split(' ').Chunk(2).Select(x => new { itemA = $"a/{x[0]}.png", itemB = $"a/{x[1]}.png" });
        _content.Write(
            "data/Liner/LinersInfo.json",
            $$"""{ "levels": [{ {{Colours}}, "pairs": {{JsonSerializer.Serialize(pairs)}} }] }"""
        );

        Assert.Contains(_content.Run().Errors, error => error.Message.Contains(message));
    }
}

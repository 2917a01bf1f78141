namespace Doodlehouse.Game.Framework.Language;

/// <summary>The toolkit's markup with one more tag: [br] breaks the line.</summary>
public sealed class MyUBBParser : MarkupParser
{
    public MyUBBParser() => Handlers["br"] = onTag_Br;

    private static string onTag_Br(string tagName, bool end, string? attr) => end ? "" : $"<{tagName}>";
}

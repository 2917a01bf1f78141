/*
 * Builds the checks that Schema assigns to attributes. A ValueKind takes the written text and its
 * site, and returns the text to ship or throws the site's fault. Those made by Where return the
 * text unchanged, while Colour, Several and Stops may rewrite it. Several and Stops wrap another
 * kind and apply it to each part.
 */
using System.Text.RegularExpressions;

namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>The kinds of value that stand by themselves. Those that name something are in <see cref="References"/>.</summary>
internal static class Kinds
{
    public static readonly ValueKind Text = (text, _) => text;
    public static readonly ValueKind Flag = OneOf("true false");
    public static readonly ValueKind Number = Where(text => Values.Number(text) is not null, "a number");
    /// <summary>
    /// A comparison with null is false, so text that is no number fails here too.
    /// </summary>
    public static readonly ValueKind Positive = Where(text => Values.Number(text) > 0, "a number above 0");
    public static readonly ValueKind Seconds = Where(text => Values.Number(text) >= 0, "a number from 0 up");
    /// <summary>
    /// Negative numbers pass: -1 is taken, 1.5 is not.
    /// </summary>
    public static readonly ValueKind Whole = Where(text => int.TryParse(text, out _), "a whole number");
    public static readonly ValueKind Pair = Where(text => Values.Pair(text) is not null, "a pair, x,y");
    public static readonly ValueKind Name = Like(@"^[^\s./:,]+$", "a name without spaces or any of . / : ,");
    public static readonly ValueKind PackageId = Like(@"^\w{8}$", "eight letters or digits");
    /// <summary>
    /// One type argument may follow in angle brackets; a comma or nested brackets fail.
    /// </summary>
    public static readonly ValueKind CodeName = Like(@"^[A-Za-z_][\w.]*(<[\w.]+>)?$", "a name in code");

    /// <summary>
    /// The signs are dropped only for the test and stay in the text that ships. Mixed pairs such as
    /// 50%,10 pass.
    /// </summary>
    public static readonly ValueKind PairOrPercentages = Where(
        text => Values.Pair(text.Replace("%", "")) is not null,
        "a pair, x,y or x%,y%"
    );

    public static readonly ValueKind Insets = Where(
        text => text.Split(',') is { Length: 4 } sides && sides.All(side => Values.Number(side) >= 0),
        "four numbers, left,top,right,bottom"
    );

    public static readonly ValueKind Ease = Like(
        "^(Linear|(Sine|Quad|Cubic|Quart|Expo|Back|Elastic|Bounce)(In|Out|InOut))$",
        "an ease such as Linear, QuadOut or BackInOut"
    );

    /// <summary>
    /// A lone number is read as a count, so 3 passes and 0 fails. Otherwise "up,down" passes, while
    /// "up,up" and "up," fail. References.CheckPages reads the same two forms.
    /// </summary>
    public static readonly ValueKind PageList = Where(
        text => int.TryParse(text, out var count) ? count > 0 : AreDistinctNames(text.Split(',')),
        "a number of pages, or their different names apart by commas"
    );

    public static readonly ValueKind Colour = (text, site) =>
        site.Content.Palette.Resolve(text) ?? throw site.Fault("expected a name of the palette, #RRGGBB or #RRGGBBAA.");

    /// <summary>
    /// The match is exact, including case.
    /// </summary>
    public static ValueKind OneOf(string words) =>
        Where(Values.Words(words).Contains, $"one of: {words.Replace(" ", ", ")}");

    /// <summary>Values apart by spaces.</summary>
    public static ValueKind Several(ValueKind kind) =>
        (text, site) => string.Join(' ', Values.Words(text).Select(word => kind(word, site)));

    /// <summary>Values apart by "&gt;".</summary>
    public static ValueKind Stops(ValueKind kind) =>
        (text, site) => string.Join(" > ", Values.Stops(text).Select(stop => kind(stop, site)));

    /// <summary>
    /// IsMatch accepts a match anywhere in the text, so each pattern must carry its own ^ and $.
    /// </summary>
    private static ValueKind Like(string pattern, string expected) => Where(new Regex(pattern).IsMatch, expected);

    private static ValueKind Where(Func<string, bool> isValid, string expected) =>
        (text, site) => isValid(text) ? text : throw site.Fault($"expected {expected}.");

    /// <summary>
    /// A space after a comma counts as part of the name, so "up, down" fails.
    /// </summary>
    private static bool AreDistinctNames(string[] names) =>
        names.Distinct().Count() == names.Length && names.All(name => name.Length > 0 && !name.Contains(' '));
}

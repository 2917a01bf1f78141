/*
 * Holds the table that drives Describer: it starts from the rule for a package or component, and
 * ElementRule.RuleFor leads from each rule to those of the children. The arrays are groups of rows
 * that larger groups and the rules spread into themselves, and Rule flattens them into one
 * dictionary for each element. Static fields are set in the order they are written, so a group
 * must stand above whatever spreads it, and Rules must come after them all.
 */
using static Doodlehouse.ContentBuilder.Packages.Kinds;
using Attributes = (string Names, Doodlehouse.ContentBuilder.Packages.ValueKind Kind)[];

namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>The package format of docs/packages.md as a table. A new element or attribute is a new row here.</summary>
internal static class Schema
{
    /// <summary>
    /// Components, groups and lists may hold these, and ComponentSource.IsWidget goes by the same
    /// words. A name added here also needs an entry in Rules, or looking up the rule for such an
    /// element throws.
    /// </summary>
    public const string Widgets = "image loader rect ellipse polygon graph text richtext input movie group list use";

    /// <summary>
    /// The names in one row share its kind. On and set take these as single values through
    /// Settable, while tween wraps each kind in Stops, so its color may be a chain such as "#FF0000
    /// &gt; #00FF00" with each stop checked by itself.
    /// </summary>
    private static readonly Attributes Tweenable =
    [
        ("xy center foot size scale offset", Pair),
        ("rotation alpha amount blur brightness", Number),
        ("color", Colour),
        ("frame", Whole),
    ];

    /// <summary>
    /// Here pages concerns the controllers of the instance that is acted on, not those of the
    /// component that the element is written in.
    /// </summary>
    private static readonly Attributes Settable =
    [
        .. Tweenable,
        ("visible touchable grayed playing", Flag),
        ("icon", References.Icon),
        ("text", Text),
        ("pages", References.InstancePages),
    ];

    /// <summary>
    /// Rows common to all widgets. Pin takes several words, such as "left top", each checked alone.
    /// Show names pages of the enclosing component's controllers, as in "state:0,2".
    /// </summary>
    private static readonly Attributes Widget =
    [
        ("name", Name),
        ("data", Text),
        ("xy size pivot center foot scale offset", Pair),
        ("rotation alpha blur brightness", Number),
        ("anchor visible grayed touchable draggable", Flag),
        ("pin", Several(OneOf("left center right top middle bottom all ratio"))),
        ("show", References.OwnPages),
        ("blend", OneOf("normal add multiply screen erase none")),
    ];

    private static readonly Attributes Aligned =
    [
        ("align", OneOf("left center right")),
        ("valign", OneOf("top middle bottom")),
    ];

    /// <summary>
    /// DrawingUses multiplies a drawing's zoom by detail, so 2 doubles the density at which it is
    /// drawn.
    /// </summary>
    private static readonly Attributes Tinted =
    [
        .. Widget,
        ("color", Colour),
        ("flip", OneOf("none x y both")),
        ("detail", Positive),
    ];

    /// <summary>
    /// Shared by image and loader. A movie spreads Tinted instead, and so takes neither reveal nor
    /// amount.
    /// </summary>
    private static readonly Attributes Picture =
    [
        .. Tinted,
        ("reveal", OneOf("none right left down up clockwise anticlockwise")),
        ("amount", Number),
    ];

    /// <summary>
    /// Color and stroke share one kind, so either may be a palette name or a hex value, and both
    /// ship as the palette resolves them.
    /// </summary>
    private static readonly Attributes Outlined = [.. Widget, ("color stroke", Colour), ("strokeWidth", Number)];

    /// <summary>
    /// Shared by text, richtext and input. This is a group of rows, unlike the method Values.Words
    /// that splits text.
    /// </summary>
    private static readonly Attributes Words =
    [
        .. Outlined,
        .. Aligned,
        ("text", Text),
        ("fontSize", Positive),
        ("wrap", Flag),
    ];

    /// <summary>
    /// A mask must name a direct child of the element that carries it, so a widget in a nested
    /// group cannot serve.
    /// </summary>
    private static readonly Attributes Group =
    [
        .. Widget,
        ("opaque clip reverseMask", Flag),
        ("mask", References.Mask),
        ("scroll", OneOf("vertical horizontal")),
    ];

    /// <summary>
    /// Spreads Group, so whatever a group takes, a list and a component take too.
    /// </summary>
    private static readonly Attributes List =
    [
        .. Group,
        .. Aligned,
        ("item", References.Component),
        ("count", Whole),
        ("layout", OneOf("row column flow")),
        ("gap", Pair),
    ];

    /// <summary>
    /// Both use and component take these, and pages follows the element: on a use it is checked
    /// against the controllers of the component named by src, on a component against its own.
    /// </summary>
    private static readonly Attributes Instance =
    [
        ("title items", Text),
        ("icon", References.Icon),
        ("titleColor color", Colour),
        ("fontSize", Number),
        ("pages", References.InstancePages),
        ("sound", References.Sound),
        ("popup", References.Component),
        ("opaque", Flag),
    ];

    /// <summary>
    /// The rows of List apply whatever kind says, since a ValueKind is chosen by the attribute's
    /// name alone.
    /// </summary>
    private static readonly Attributes Component =
    [
        .. List,
        .. Instance,
        ("id", Name),
        ("kind", OneOf("component label button list dropdown")),
        ("class base", CodeName),
    ];

    /// <summary>
    /// Neither is required by the rules that spread this. Without a target, a tween, set or play
    /// acts on the component itself, as SubjectOf decides. A time below 0 is refused.
    /// </summary>
    private static readonly Attributes Step = [("at", Seconds), ("target", References.Target)];

    /// <summary>By element name, or by "parent/name" where a name means different things in different places.</summary>
    public static readonly Dictionary<string, ElementRule> Rules = new()
    {
        ["package"] = Rule(
            [("id", PackageId), ("namespace binder", CodeName), ("detail", Positive), ("bundle", Flag)],
            children: "component picture clip"
        ),
        ["component"] = Rule(Component, required: "name", children: $"controller transition {Widgets}"),
        ["picture"] = Rule([("art", References.Art), ("size", Pair)], required: "art"),
        ["clip"] = Rule(
            [("name id", Name), ("frames", Several(References.Art)), ("fps", Positive)],
            required: "name frames"
        ),

        ["image"] = Leaf([.. Picture, ("art", References.Art), ("slice", Insets), ("tile", Flag)]),
        ["loader"] = Leaf([
            .. Picture,
            .. Aligned,
            ("icon", References.Icon),
            ("fit", OneOf("none scale matchHeight matchWidth free cover")),
        ]),
        ["rect"] = Leaf([.. Outlined, ("radius", Number)]),
        ["ellipse"] = Leaf(Outlined),
        ["polygon"] = Leaf([.. Outlined, ("points", Several(Pair))], required: "points"),
        ["graph"] = Leaf(Widget),
        ["text"] = Leaf(Words),
        ["richtext"] = Leaf(Words),
        ["input"] = Leaf(Words),
        ["movie"] = Leaf([.. Tinted, ("src", References.Clip), ("playing", Flag), ("frame", Whole)], required: "src"),
        ["use"] = Leaf([.. Widget, .. Instance, ("src", References.Component)], required: "src"),
        ["group"] = Rule(Group, children: $"on {Widgets}"),
        ["list"] = Rule(List, children: $"on {Widgets}"),

        ["controller"] = Rule(
            [("name", Name), ("pages", PageList), ("page", References.ControllerPage)],
            required: "name pages",
            children: "controller/play"
        ),
        ["controller/play"] = Rule(
            [("page", References.ControllerPage), ("name", References.Transition)],
            required: "page name"
        ),
        ["on"] = Rule(
            [
                .. Settable,
                ("xy center foot", PairOrPercentages),
                ("page", References.OwnPages),
                ("tween delay", Seconds),
                ("ease", Ease),
            ],
            required: "page"
        ),

        ["transition"] = Rule(
            [("name", Name), ("auto", Flag), ("times", Whole), ("delay", Seconds)],
            required: "name",
            children: "tween set hook sound play"
        ),
        ["tween"] = Rule(
            [
                .. Step,
                .. Tweenable.Select(property => (property.Names, Stops(property.Kind))),
                ("for", Seconds),
                ("ease", Ease),
                ("label", Name),
            ],
            required: "for"
        ),
        ["set"] = Rule([.. Step, .. Settable, ("label", Name)]),
        ["hook"] = Rule([.. Step, ("name", Name)], required: "name"),
        ["sound"] = Rule([.. Step, ("src", References.Sound), ("volume", Number)], required: "src"),
        ["play"] = Rule([.. Step, ("name", References.Transition), ("times", Whole)], required: "name"),
    };

    /// <summary>
    /// The only child allowed is on, so such widgets cannot hold other widgets.
    /// </summary>
    private static ElementRule Leaf(Attributes attributes, string required = "") => Rule(attributes, required, "on");

    /// <summary>Where two rows name the same attribute, the later holds.</summary>
    private static ElementRule Rule(Attributes attributes, string required = "", string children = "")
    {
        // A dictionary lets a rule spread a shared group and then replace one of its kinds. In
        // "on", the xy from Settable is a Pair until the later row makes it PairOrPercentages, so
        // "50%,0" passes there but not in a set.
        var kinds = new Dictionary<string, ValueKind>();
        foreach (var (names, kind) in attributes)
        {
            // Assigning through the indexer is what lets the later row win; Add would throw on the
            // second xy.
            Array.ForEach(Values.Words(names), name => kinds[name] = kind);
        }

        // Required and children stay as words here. Each child word must be a full key of Rules,
        // such as "controller/play", which RuleFor matches by the part after the slash.
        return new ElementRule(kinds, required, children);
    }
}

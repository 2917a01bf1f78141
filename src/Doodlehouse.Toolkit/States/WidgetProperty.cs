/*
 * Ties each property that packages can animate to three functions that parse its text, read it
 * from a widget and write it back, with PropertyValue as the common form. In matches an element's
 * attributes against ByAttribute, and transition steps parse the texts it yields. Stored positions
 * and sizes leave out what the widget's pin adds: AsAuthored subtracts that from an actual value,
 * and Resolve adds it again before the value is set.
 */
namespace Doodlehouse.Toolkit;

/// <summary>A property of widgets that gears and transitions can change.</summary>
public sealed class WidgetProperty
{
    public static readonly WidgetProperty Position = new(ParsePosition, w => w.Position, (w, v) => w.Position = v.Pair);
    public static readonly WidgetProperty Size = new(ParsePair, w => w.Size, (w, v) => w.Size = v.Pair);
    public static readonly WidgetProperty Scale = new(ParsePair, w => w.Scale, (w, v) => w.Scale = v.Pair);
    public static readonly WidgetProperty Rotation = new(ParseNumber, w => w.Rotation, (w, v) => w.Rotation = v.Number);
    public static readonly WidgetProperty Icon = new(
        text => text,
        w => w.Icon,
        (w, v) => w.Icon = v.Text,
        smooth: false
    );

    /// <summary>
    /// Must stay below the fields above: static fields are initialised in the order written, so
    /// higher up it would store nulls. The three position attributes share one instance, and
    /// transitions compare properties by reference, so steps that use different ones of them still
    /// count as moving the same property.
    /// </summary>
    private static readonly Dictionary<string, WidgetProperty> ByAttribute = new()
    {
        ["xy"] = Position,
        ["center"] = Position,
        ["foot"] = Position,
        ["size"] = Size,
        ["scale"] = Scale,
        ["rotation"] = Rotation,
        ["icon"] = Icon,
        ["offset"] = new(ParsePair, w => w.Offset, (w, v) => w.Offset = v.Pair),
        ["alpha"] = new(ParseNumber, w => w.Alpha, (w, v) => w.Alpha = Math.Clamp(v.Number, 0, 1)),
        ["blur"] = new(ParseNumber, w => w.Blur, (w, v) => w.Blur = v.Number),
        ["brightness"] = new(ParseNumber, w => w.Brightness, (w, v) => w.Brightness = v.Number),
        ["color"] = new(text => Color.Parse(text), w => w.Color, (w, v) => w.Color = v.Color),
        ["amount"] = new(ParseNumber, w => ((PictureWidget)w).Amount, (w, v) => ((PictureWidget)w).Amount = v.Number),
        ["frame"] = new(ParseNumber, w => ((MovieClip)w).Frame, (w, v) => ((MovieClip)w).Frame = (int)v.Number),
        ["playing"] = Switch(w => ((MovieClip)w).Playing, (w, on) => ((MovieClip)w).Playing = on),
        ["visible"] = Switch(w => w.Visible, (w, on) => w.Visible = on),
        ["touchable"] = Switch(w => w.Touchable, (w, on) => w.Touchable = on),
        ["grayed"] = Switch(w => w.Grayed, (w, on) => w.Grayed = on),
        ["text"] = new(text => PackageNode.Translate(text), w => w.Text, (w, v) => w.Text = v.Text, smooth: false),
        ["pages"] = new(
            text => text,
            w => CurrentPages((Component)w),
            (w, v) => PageSelector.Select((Component)w, v.Text!),
            smooth: false
        ),
    };

    private readonly Func<string, PropertyValue> _parse;
    private readonly Func<Widget, PropertyValue> _get;
    private readonly Action<Widget, PropertyValue> _set;

    private WidgetProperty(
        Func<string, PropertyValue> parse,
        Func<Widget, PropertyValue> get,
        Action<Widget, PropertyValue> set,
        bool smooth = true
    )
    {
        _parse = parse;
        _get = get;
        _set = set;
        IsSmooth = smooth;
    }

    /// <summary>Whether there are values between any two of its values.</summary>
    internal bool IsSmooth { get; }

    /// <summary>The properties that an element of a package sets, each with its attribute's text.</summary>
    internal static IEnumerable<(WidgetProperty Property, string Text)> In(PackageNode node)
    {
        // A loop, not a query: a query over these pairs is compiled at run time, while the first windows are built.
        foreach (var (name, text) in node.Attributes)
        {
            // Other attributes, such as a step's "at", "for" and "ease", are passed over here, so
            // they can stand on the same element.
            if (ByAttribute.TryGetValue(name, out var property))
                yield return (property, text);
        }
    }

    internal PropertyValue Parse(string text) => _parse(text);

    internal PropertyValue Get(Widget widget) => _get(widget);

    /// <summary>
    /// Writes the numbers as they are, so a fraction or an authored position or size has to go
    /// through Resolve first.
    /// </summary>
    internal void Set(Widget widget, PropertyValue value) => _set(widget, value);

    /// <summary>What an authored value means now that the widget's pin may have moved or stretched it.</summary>
    internal PropertyValue Resolve(Widget widget, PropertyValue authored)
    {
        // Fractions take no pin shift, as they follow the parent's current size: (0.5, 1) in a
        // parent of 200 by 100 gives (100, 100). Without a parent the fractions themselves come
        // back.
        if (authored.IsFraction)
            return authored.Pair * (widget.Parent?.Size ?? Vector2.One);

        // With a pin shift of (10, 0), an authored position of (30, 20) becomes (40, 20), and
        // AsAuthored turns that back into (30, 20). A text is carried along unchanged.
        return authored with
        {
            Numbers = authored.Numbers + PinEffect(widget),
        };
    }

    /// <summary>The reverse of <see cref="Resolve"/>.</summary>
    internal PropertyValue AsAuthored(Widget widget, PropertyValue actual) =>
        actual with
        {
            Numbers = actual.Numbers - PinEffect(widget),
        };

    private Vector4 PinEffect(Widget widget)
    {
        // Compared by reference, so only the shared Position and Size instances are adjusted;
        // "offset" and the rest get zero.
        if (this == Position)
            return new Vector4(widget.PinShift, 0, 0);

        return this == Size ? new Vector4(widget.PinGrowth, 0, 0) : Vector4.Zero;
    }

    /// <summary>
    /// The flag travels as the number 1 or 0. The text must be "true" or "false" in any case;
    /// bool.Parse throws on others, even "1".
    /// </summary>
    private static WidgetProperty Switch(Func<Widget, bool> get, Action<Widget, bool> set) =>
        new(text => bool.Parse(text), w => get(w), (w, v) => set(w, v.Flag), smooth: false);

    /// <summary>
    /// Gives text such as "ctrlState:2 ctrlSize:0", the form that PageSelector reads back. Page
    /// numbers also work for controllers whose pages have no names.
    /// </summary>
    private static string CurrentPages(Component component) =>
        string.Join(' ', component.Controllers.Select(controller => $"{controller.Name}:{controller.Page}"));

    private static PropertyValue ParseNumber(string text) => PackageNode.ParseNumber(text);

    private static PropertyValue ParsePair(string text) => PackageNode.ParsePair(text);

    /// <summary>
    /// One percent sign anywhere makes both numbers fractions: 50% with 25 is read as (0.5, 0.25).
    /// They become real positions only in Resolve, when the parent's size is known.
    /// </summary>
    private static PropertyValue ParsePosition(string text) =>
        text.Contains('%')
            ? new(new Vector4(PackageNode.ParsePair(text.Replace("%", "")) / 100, 0, 0), IsFraction: true)
            : ParsePair(text);
}

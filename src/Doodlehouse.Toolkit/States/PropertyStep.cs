namespace Doodlehouse.Toolkit;

/// <summary>A step that sets one property of a widget, or moves it through its stops.</summary>
internal sealed class PropertyStep : TransitionStep
{
    private readonly PropertyValue[] _stops;
    private readonly Ease _ease;
    private PropertyValue _origin;

    public PropertyStep(PackageNode node, Widget target, WidgetProperty property, string text)
        : base(node)
    {
        Target = target;
        Property = property;
        Label = node.Text("label");
        _ease = node.Choice<Ease>("ease") ?? Ease.QuadOut;
        _stops =
            node.Kind == "tween"
                ? Stops(
                    text.Split('>', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
                    property
                )
                : [property.Parse(text)];
    }

    public Widget Target { get; }
    public WidgetProperty Property { get; }
    public string? Label { get; }

    /// <summary>Whether it says where it starts, rather than starting from the current value.</summary>
    public bool HasFirstStop => _stops.Length > 1;

    public void SetStop(Index stop, PropertyValue value) => _stops[stop] = Property.AsAuthored(Target, value);

    public override void Run(float time)
    {
        if (Phase == StepPhase.Waiting)
            _origin = Property.Get(Target);
        Property.Set(Target, ValueAt(time));
    }

    public override void Abandon(float time)
    {
        if (Phase != StepPhase.Done)
            Run(time);
    }

    private PropertyValue ValueAt(float time)
    {
        if (!HasFirstStop)
            return Duration > 0 ? PropertyValue.Lerp(_origin, Stop(0), _ease.At(time)) : Stop(0);

        var along = time * (_stops.Length - 1);
        var leg = Math.Min((int)along, _stops.Length - 2);
        return PropertyValue.Lerp(Stop(leg), Stop(leg + 1), _ease.At(along - leg));
    }

    private PropertyValue Stop(int index) => Property.Resolve(Target, _stops[index]);

    /// <summary>Parsed in a loop: converting to these values with the library's helper is compiled at run time.</summary>
    private static PropertyValue[] Stops(string[] texts, WidgetProperty property)
    {
        var stops = new PropertyValue[texts.Length];
        for (var i = 0; i < texts.Length; i++)
            stops[i] = property.Parse(texts[i]);
        return stops;
    }
}

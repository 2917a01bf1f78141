namespace Doodlehouse.Toolkit;

/// <summary>Gives one property of a widget a value for each page of a controller.</summary>
public sealed class Gear
{
    private readonly Widget _widget;
    private readonly PropertyValue _default;
    private readonly Dictionary<int, Setting> _settings = [];
    private Setting? _applied;
    private Tween? _tween;

    internal Gear(Widget widget, WidgetProperty property, Controller controller)
    {
        _widget = widget;
        Property = property;
        Controller = controller;
        _default = property.AsAuthored(widget, property.Get(widget));
    }

    public WidgetProperty Property { get; }
    public Controller Controller { get; }

    /// <summary>The value on pages that have none of their own.</summary>
    public PropertyValue Default => Property.Resolve(_widget, _default);

    /// <summary>The value that a page has of its own, or null.</summary>
    public PropertyValue? StoredOn(int page) =>
        _settings.TryGetValue(page, out var setting)
            ? Property.Resolve(_widget, setting.Value)
            : default(PropertyValue?);

    public PropertyValue ValueOn(int page) => StoredOn(page) ?? Default;

    internal void Store(int[] pages, PropertyValue value, PackageNode node)
    {
        var setting = new Setting(
            value,
            node.Number("tween") ?? 0,
            node.Number("delay") ?? 0,
            node.Choice<Ease>("ease") ?? Ease.QuadOut
        );
        foreach (var page in pages)
            _settings[page] = setting;
    }

    internal void Apply()
    {
        // Between two pages that share a setting, whatever code has done to the widget stays.
        var setting = _settings.GetValueOrDefault(Controller.Page);
        if (ReferenceEquals(setting, _applied))
            return;

        // The way back to the default takes as long as the way out did.
        var motion = setting ?? _applied! with { Delay = 0 };
        _applied = setting;
        _tween?.Kill();

        var to = ValueOn(Controller.Page);
        if (!_widget.IsOnStage || (motion.Seconds <= 0 && motion.Delay <= 0))
        {
            Property.Set(_widget, to);
            return;
        }

        var from = Property.Get(_widget);
        _tween = Tween
            .Progress(_widget, Property.IsSmooth ? motion.Seconds : 0, progress =>
                Property.Set(_widget, PropertyValue.Lerp(from, to, progress))
            )
            .Eased(motion.Ease)
            .After(motion.Delay);
    }

    private sealed record Setting(PropertyValue Value, float Seconds, float Delay, Ease Ease);
}

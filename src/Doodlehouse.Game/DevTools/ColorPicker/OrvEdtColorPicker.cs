namespace Doodlehouse.Game.DevTools.ColorPicker;

/// <summary>
/// The one colour that the level editors borrow: whoever subscribed last hears of each change to it. A scene that has
/// the picker also lists a <see cref="ColorInput"/>, with which the developer changes it.
/// </summary>
public sealed class OrvEdtColorPicker : SceneComponent
{
    /// <summary>The squared distance below which two colours are the same.</summary>
    private const float Tolerance = 1e-10f;

    private Color colorCached;
    private Action? colleeColorChange;

    /// <summary>Raised with whether there is a subscriber, whenever one is set or removed.</summary>
    public event Action<bool>? SubscriberChanged;

    /// <summary>The picker created last; null in a scene without one.</summary>
    public static OrvEdtColorPicker? inst { get; private set; }

    public Color color { get; set; }

    /// <summary>Takes the place of any earlier subscriber, and starts the editing from <paramref name="current"/>.</summary>
    public void Subscribe(Action callback, Color current)
    {
        colorCached = color = current;
        Subscribe(callback);
    }

    /// <summary>Takes the place of any earlier subscriber. The callback reads the new colour from <see cref="color"/>.</summary>
    public void Subscribe(Action callback) => SetSubscriber(callback);

    public void Unsubscribe() => SetSubscriber(null);

    protected override void OnCreate() => inst = this;

    protected override void OnFrame()
    {
        if (Vector4.DistanceSquared(Channels(color), Channels(colorCached)) >= Tolerance)
        {
            colorCached = color;
            colleeColorChange?.Invoke();
        }
    }

    protected override void OnDestroy() => inst = inst == this ? null : inst;

    private static Vector4 Channels(Color value) => new(value.R, value.G, value.B, value.A);

    private void SetSubscriber(Action? callback)
    {
        colleeColorChange = callback;
        SubscriberChanged?.Invoke(callback is not null);
    }
}

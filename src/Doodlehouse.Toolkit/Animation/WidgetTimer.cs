namespace Doodlehouse.Toolkit;

/// <summary>One pending or repeating call; see <see cref="Timers"/>.</summary>
public sealed class WidgetTimer : Activity
{
    private readonly float _interval;
    private int _remaining;
    private float _elapsed;

    internal WidgetTimer(Widget owner, float interval, int times, Action callback)
        : base(owner)
    {
        _interval = interval;
        _remaining = times;
        Callback = callback;
    }

    internal Action Callback { get; }

    /// <summary>
    /// Set when each call only changes how something looks, such as a shimmer, and a call that comes a little late
    /// matters to nobody. A timer that repeats for ever is then stepped with the other ambient animations.
    /// </summary>
    public bool Decorates { get; set; }

    private protected override bool IsAmbient => Decorates && _remaining == 0;

    private protected override void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed + Tolerance < _interval)
            return;

        // After a long frame it fires once and does not try to catch up.
        _elapsed = _elapsed < 2 * _interval ? _elapsed - _interval : 0;
        if (_remaining > 0 && --_remaining == 0)
            End();
        Callback();
    }
}

namespace Doodlehouse.Toolkit;

/// <summary>A value that changes smoothly over game time. It starts at once and ends with its owner.</summary>
public sealed class Tween : Activity
{
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.QuadOut;
    private float _elapsed;
    private int _laps = 1;
    private bool _yoyo;
    private Action? _completed;

    private Tween(Widget owner, float duration, Action<float> apply)
        : base(owner)
    {
        _duration = duration;
        _apply = apply;
        Start();
    }

    /// <summary>Calls <paramref name="apply"/> in every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(Widget owner, float seconds, Action<float> apply) => new(owner, seconds, apply);

    public static Tween Value(Widget owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, progress => apply(float.Lerp(from, to, progress)));

    public static Tween Value(Widget owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(owner, seconds, progress => apply(Vector2.Lerp(from, to, progress)));

    private protected override bool IsAmbient => _laps < 0 && _completed is null;

    /// <summary>Stops every tween of an owner where it is.</summary>
    public static void KillAll(Widget owner)
    {
        foreach (var tween in Running.OfType<Tween>().Where(tween => tween.Owner == owner))
            tween.Kill();
    }

    /// <summary>Sets the curve, which is <see cref="Ease.QuadOut"/> otherwise.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween After(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    /// <param name="laps">-1 for ever.</param>
    /// <param name="yoyo">Every other lap runs backwards.</param>
    public Tween Repeat(int laps, bool yoyo = false)
    {
        _laps = laps;
        _yoyo = yoyo;
        return this;
    }

    public Tween OnRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween Then(Action? completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops it where it is. Its completion is not called.</summary>
    public void Kill() => End();

    /// <summary>Jumps to its end and calls its completion, if it is still running.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        End();
        _apply(_yoyo && _laps % 2 == 0 ? 0 : 1);
        if (!Owner.IsDisposed)
            _completed?.Invoke();
    }

    private protected override void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < 0)
            return;

        if (_duration <= 0 || (_laps >= 0 && _elapsed + Tolerance >= _duration * _laps))
        {
            Complete();
            return;
        }

        var lap = (int)(_elapsed / _duration);
        var time = _elapsed / _duration - lap;
        _apply(_ease.At(_yoyo && lap % 2 == 1 ? 1 - time : time));
    }
}

namespace Doodlehouse.Game.Games.Matching.Combine.Pieces;

/// <summary>
/// Drifts a loose piece around a small circle, which tells it from the scenery. It moves only what is drawn: the position
/// that matching reads stays still.
/// </summary>
public sealed class IdleShaker : IDisposable
{
    /// <summary>As a radius or a duration: let the shaker choose.</summary>
    public const float Automatic = -1;

    private const float MaxRadius = 30;
    private const float RadiusPerSize = 0.05f;

    // One run of the tween is some 57 circles, so each circle takes five to nine seconds.
    private const float RadiansPerRun = 360;
    private const float ShortestRun = 300;
    private const float LongestRun = 500;

    private Tween? _tlShake;
    private Widget? _objTgt;
    private Vector2 _posOrg;
    private float _durOneCir;
    private float _deltaShake;

    public void InitTgt(Widget tgt)
    {
        _objTgt = tgt;
        _posOrg = tgt.Offset;
    }

    /// <summary>Starts circling, from a random point and in a random direction.</summary>
    /// <param name="deltaShake">The radius, or <see cref="Automatic"/>.</param>
    /// <param name="durOneCircular">The seconds of one run, or <see cref="Automatic"/>.</param>
    public void PlayCircularShake(float deltaShake, float durOneCircular)
    {
        _tlShake?.Kill();
        _deltaShake = deltaShake > 0 ? deltaShake : CalSmartShakeDelta();
        _durOneCir = durOneCircular > 0 ? durOneCircular : Rng.Range(ShortestRun, LongestRun);
        if (_objTgt is not { } target)
            return;

        var direction = Rng.Range(0f, 1f) > 0.5f ? -1 : 1;
        var phase = Rng.Range(0f, RadiansPerRun);
        _tlShake = Tween
            .Value(target, phase * direction, (phase + RadiansPerRun) * direction, _durOneCir, Place)
            .Eased(Ease.Linear)
            .Repeat(Transition.Forever);

        void Place(float angle) =>
            target.Offset = _posOrg + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * _deltaShake;
    }

    /// <summary>A radius that suits the target's size.</summary>
    public float CalSmartShakeDelta() =>
        _objTgt is null ? 0 : Math.Min(MaxRadius, RadiusPerSize * Math.Max(_objTgt.Width, _objTgt.Height));

    /// <summary>Puts the target back at rest.</summary>
    public void Stop()
    {
        _tlShake?.Kill();
        _objTgt?.Offset = _posOrg;
    }

    /// <summary>Circles again, as widely and as fast as before.</summary>
    public void Restart() => PlayCircularShake(_deltaShake, _durOneCir);

    public void Dispose()
    {
        _tlShake?.Kill();
        _objTgt = null;
    }
}

namespace Doodlehouse.Game.Framework.UI;

/// <summary>A particle effect as a widget that is made in code and needs no package.</summary>
public sealed class UIParticle : Component
{
    private readonly EffectTemplate _prefabs;
    private readonly Graph _holder;
    private readonly bool _needZoom;
    private UIParticleMonitor? _monitor;

    /// <param name="template">The effect.</param>
    /// <param name="autoPlay">Whether it plays at once.</param>
    /// <param name="needZoom">Whether an effect unit is the usual hundred design units, or one.</param>
    public UIParticle(EffectTemplate template, bool autoPlay = true, bool needZoom = true)
    {
        _prefabs = template;
        _needZoom = needZoom;
        _holder = Add(new Graph());
        this.autoPlay = autoPlay;
        if (autoPlay)
            Play();
    }

    public event Action? onPlayComplete;

    /// <summary>Changing it plays or stops an effect that has been played before.</summary>
    public bool autoPlay
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                _monitor?.Play();
            else
                Stop();
        }
    }

    /// <summary>The effect, from the first <see cref="Play"/> on.</summary>
    public Effect? particle => _holder.Effect;

    public void Play()
    {
        if (_monitor is null)
        {
            var effect = _holder.Effect = _prefabs.Instantiate();
            effect.Scale = new Vector2(_needZoom ? Effect.DefaultScale : 1);
            _monitor = new UIParticleMonitor(this, effect);
            _monitor.onPlayComplete += () => onPlayComplete?.Invoke();
        }

        _monitor.Play();
    }

    public void Stop() => _monitor?.Stop();

    /// <summary>Stretches the first emitter's particles along their flight.</summary>
    public void SetScaleLength(float length) => particle?.Emitters.FirstOrDefault()?.LengthScale = length;
}

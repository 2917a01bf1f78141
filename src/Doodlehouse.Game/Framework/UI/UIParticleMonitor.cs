namespace Doodlehouse.Game.Framework.UI;

/// <summary>Reports when an effect has run its course. One that loops never has.</summary>
public sealed class UIParticleMonitor(Widget owner, Effect effect)
{
    public event Action? onPlayComplete;

    public float duration { get; } = ParticleSystemTool.GetParticleSystemTime(effect);

    public void Play()
    {
        effect.Play();
        if (duration >= 0)
            Timers.After(owner, duration, Complete);
    }

    public void Stop() => effect.Stop();

    private void Complete() => onPlayComplete?.Invoke();
}

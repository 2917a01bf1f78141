namespace Doodlehouse.Game.Framework.UI;

public static class ParticleSystemTool
{
    /// <summary>The seconds that an effect is taken to last; -1 if any of its emitters loops.</summary>
    public static float GetParticleSystemTime(Effect effect)
    {
        var all = effect.Emitters.Select(emitter => emitter.Settings).ToList();
        return all.Exists(settings => settings.Loop)
            ? -1
            : all.Select(settings =>
                    settings.Delay + Math.Max(settings.Rate > 0 ? settings.Duration : 0, settings.Lifetime.Max)
                )
                .DefaultIfEmpty()
                .Max();
    }
}

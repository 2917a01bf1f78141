using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Doodlehouse.Game.Framework.UI;

/// <summary>
/// Lets particles fly freely for a while, then draws them onto one point, which each reaches as its life ends. A template
/// gives it "timeDelay" and the curve "ani".
/// </summary>
public sealed class ParticleEndPosFixer : EffectAttachment
{
    /// <summary>A widget whose position is the end point, in place of <see cref="posEnd"/>.</summary>
    public Widget? objEnd { get; set; }

    /// <summary>The end point on the stage.</summary>
    public Vector2 posEnd { get; set; }

    /// <summary>The seconds of free flight.</summary>
    public float timeDelay { get; set; }

    /// <summary>How far a particle has been drawn in, over the rest of its life; it rises from 0 to 1.</summary>
    public Curve ani { get; set; } = new(Vector2.Zero, Vector2.One);

    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "Any code may instantiate a template that names this attachment."
    )]
    internal static void Register() => Register(nameof(ParticleEndPosFixer), () => new ParticleEndPosFixer());

    protected override void OnAttached(JsonElement settings)
    {
        Emitter.WorldSpace = true;
        if (settings.TryGetProperty(nameof(timeDelay), out var delay))
            timeDelay = delay.GetSingle();
        if (settings.TryGetProperty(nameof(ani), out var curve))
            ani = Curve.Parse(curve);
    }

    protected override void OnStep(float seconds)
    {
        var end = objEnd?.GlobalPosition ?? posEnd;
        foreach (ref var particle in Emitter.Particles)
        {
            if (particle.Age <= timeDelay)
                continue;

            // The earlier blend is already in the position, so this step covers its share of the way that is left.
            var steered = particle.StartLifetime - timeDelay;
            var before = ani.Evaluate(Math.Max(0, particle.Age - seconds - timeDelay) / steered);
            var now = ani.Evaluate((particle.Age - timeDelay) / steered);
            particle.Position = before < 1 ? Vector2.Lerp(particle.Position, end, (now - before) / (1 - before)) : end;
            particle.AngularVelocity = 0;
        }
    }
}

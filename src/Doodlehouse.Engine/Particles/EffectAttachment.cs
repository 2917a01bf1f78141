using System.Text.Json;

namespace Doodlehouse.Engine;

/// <summary>Game code that a template hooks to one of its emitters, by a registered name.</summary>
public abstract class EffectAttachment
{
    private static readonly Dictionary<string, Func<EffectAttachment>> Factories = [];

    /// <summary>The emitter that this belongs to, from <see cref="OnAttached"/> on.</summary>
    public Emitter Emitter { get; private set; } = null!;

    public static void Register(string name, Func<EffectAttachment> create) => Factories[name] = create;

    internal static EffectAttachment Attach(Emitter emitter, JsonProperty authored)
    {
        if (!Factories.TryGetValue(authored.Name, out var create))
            throw new InvalidOperationException($"No effect attachment is registered as \"{authored.Name}\".");

        var attachment = create();
        attachment.Emitter = emitter;
        attachment.OnAttached(authored.Value);
        return attachment;
    }

    /// <summary>Called once, with the values that the template gives it, before any particle is born.</summary>
    protected virtual void OnAttached(JsonElement settings) { }

    /// <summary>
    /// Called after the particles have moved and aged by <paramref name="seconds"/>. Those whose life has just run out
    /// are still there.
    /// </summary>
    protected internal virtual void OnStep(float seconds) { }
}

using System.Text.Json;

namespace Doodlehouse.Engine;

/// <summary>The description of a particle effect; docs/effects.md gives its format.</summary>
public sealed class EffectTemplate
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The folder, at any depth, in which the resources keep effect templates.</summary>
    public const string Folder = "Prefabs/";

    private EffectTemplate(string name, EmitterSettings[] emitters) => (Name, Emitters) = (name, emitters);

    /// <summary>An effect without particles.</summary>
    public static EffectTemplate Nothing { get; } = new(nameof(Nothing), []);

    public string Name { get; }
    public IReadOnlyList<EmitterSettings> Emitters { get; }

    /// <returns>Null for JSON that describes something else: it has no "emitters".</returns>
    /// <exception cref="InvalidDataException">The description is faulty.</exception>
    public static EffectTemplate? Parse(string name, string json)
    {
        try
        {
            var root = JsonElement.Parse(json, Lenient);
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty("emitters", out var emitters)
                ? new EffectTemplate(
                    name,
                    [.. emitters.EnumerateArray().Select(emitter => new EmitterSettings(emitter))]
                )
                : null;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            throw new InvalidDataException($"Effect {name}: {error.Message}", error);
        }
    }

    /// <summary>A new effect that is playing. Its owner disposes it.</summary>
    public Effect Instantiate() => new(this);
}

namespace Doodlehouse.Engine;

/// <summary>The description of a particle effect.</summary>
public sealed class EffectTemplate
{
    public static EffectTemplate Parse(string name, string json) => new();

    public Effect Instantiate() => new();
}

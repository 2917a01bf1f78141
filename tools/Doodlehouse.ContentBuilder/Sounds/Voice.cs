namespace Doodlehouse.ContentBuilder.Sounds;

/// <summary>The tone colour of a layer.</summary>
public enum Voice
{
    Sine,

    /// <summary>Soft and hollow, like a recorder.</summary>
    Flute,

    /// <summary>Round and buzzy, like a toy horn.</summary>
    Horn,

    /// <summary>A struck wooden bar.</summary>
    Wood,

    /// <summary>A struck metal bar.</summary>
    Bell,

    /// <summary>A hiss around the pitch.</summary>
    Noise,
}

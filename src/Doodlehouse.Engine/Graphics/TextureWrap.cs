namespace Doodlehouse.Engine;

/// <summary>What a material reads outside a texture's own area.</summary>
public enum TextureWrap
{
    /// <summary>The nearest edge pixel.</summary>
    Clamp,

    /// <summary>The texture again, tiled.</summary>
    Repeat,

    /// <summary>Transparency.</summary>
    Clear,
}

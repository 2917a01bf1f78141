namespace Doodlehouse.Engine;

/// <summary>How carefully pictures are resampled when they are drawn.</summary>
public enum GraphicsQuality
{
    /// <summary>The nearest pixel.</summary>
    Low,

    /// <summary>Blended from the four nearest pixels.</summary>
    Medium,

    /// <summary>Blended, and from a smaller copy where a picture is shown much smaller than it is.</summary>
    High,
}

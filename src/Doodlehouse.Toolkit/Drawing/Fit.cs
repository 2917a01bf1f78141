namespace Doodlehouse.Toolkit;

/// <summary>How content is scaled into a holder.</summary>
public enum Fit
{
    None,

    /// <summary>As large as fits, keeping its shape.</summary>
    Scale,
    MatchHeight,
    MatchWidth,

    /// <summary>Stretched to the holder.</summary>
    Free,

    /// <summary>As small as covers the holder, keeping its shape.</summary>
    Cover,
}

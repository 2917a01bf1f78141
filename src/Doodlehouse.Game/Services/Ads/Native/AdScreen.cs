namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>The screen, as native advertisements are laid out on it.</summary>
public sealed record AdScreen(Vector2 Size, float Dpi, int STANDARD_DPI, int CutoutSize)
{
    /// <summary>The size in density-independent pixels, to the nearest whole one.</summary>
    public Vector2 SizeInDp => Vector2.Truncate((Size * STANDARD_DPI / Dpi) + new Vector2(0.5f));
}

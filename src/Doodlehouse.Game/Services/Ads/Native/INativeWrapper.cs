using Doodlehouse.Game.Services.Ads.Config;

namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>A loaded native advertisement, whichever network it came from.</summary>
public interface INativeWrapper : IDisposable
{
    void Show();

    void Show(int x, int y, int w, int h, NATIVE_STYLE style);

    AD_CHANNEL GetAdChannel();

    /// <summary>The network's own object.</summary>
    object? Cvt2Native();
}

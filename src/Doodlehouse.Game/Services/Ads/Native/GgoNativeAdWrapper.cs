using Doodlehouse.Game.Services.Ads.Config;

namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>The native advertisement of the provider's own network, which has nothing to show.</summary>
public sealed class GgoNativeAdWrapper : INativeWrapper
{
    public void Show() { }

    public void Show(int x, int y, int w, int h, NATIVE_STYLE style) { }

    public AD_CHANNEL GetAdChannel() => AD_CHANNEL.GOOGLE;

    public object? Cvt2Native() => null;

    public void Dispose() { }
}

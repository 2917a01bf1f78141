namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>The view of a native advertisement: whether it takes clicks, and whether it has been seen.</summary>
public sealed class FBNativeAd : SceneComponent
{
    public Button? callToActionButton { get; init; }

    public bool clickable { get; private set; } = true;

    public bool impression { get; private set; }

    public void Show(INativeWrapper wrapper) => impression = false;

    public void NoAdd() => impression = false;

    public void SetEnable(bool value)
    {
        clickable = value;
        callToActionButton?.Touchable = value;
    }

    /// <summary>For the network to call when it is about to count the impression.</summary>
    public void OnWillLogImpression() => impression = true;
}

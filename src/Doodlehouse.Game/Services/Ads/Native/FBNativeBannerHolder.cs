namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>The pieces of a native banner, as a scene arranges them.</summary>
public sealed class FBNativeBannerHolder : SceneComponent
{
    public Widget? adChoices { get; init; }

    public Rect rectIcon { get; init; }

    public Rect rectButton { get; init; }

    public TextBlock? advertiserName { get; init; }

    public TextBlock? sponsored { get; init; }

    public TextBlock? buttonText { get; init; }
}

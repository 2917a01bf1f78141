namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>What the ad layer needs of the view that shows a native banner.</summary>
public interface IFBNativeBannerHolder
{
    Widget gameObject4Banner { get; }

    Rect rectIcon { get; }

    Rect rectButton { get; }

    Widget adChoices { get; }

    void SetAdContent(int uniqueId, string title, string sponsored, string btnText);

    void Close(int uniqueId);
}

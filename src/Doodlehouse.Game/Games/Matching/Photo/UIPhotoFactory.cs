using Doodlehouse.Game.UI.PhotoBoyFly;

namespace Doodlehouse.Game.Games.Matching.Photo;

/// <summary>Builds the widgets of the photo game, whose package has no window of its own to bind it.</summary>
public static class UIPhotoFactory
{
    private const string PackageName = "PhotoBoyFly";

    /// <param name="url">The widget's address.</param>
    /// <param name="calleeResult">Gets the widget, or null if it cannot be made.</param>
    public static void AsyncGenUI(string url, UIFactory.CreateInstCallback calleeResult)
    {
        PhotoBoyFlyBinder.BindAll();
        UIABandleProxy.inst.AppendSpecialKey(PackageName);
        UIFactory.AsyncGenUI(url, PackageName, calleeResult);
    }
}

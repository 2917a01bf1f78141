namespace Doodlehouse.Game.House.Asks;

/// <summary>The button of an ask window that plays a video for its reward.</summary>
public abstract class VideoAskButton : Button
{
    /// <summary>Its pages are "ready" and "loading", as the video is.</summary>
    [PackageChild]
    public Controller ctrlState = null!;
}

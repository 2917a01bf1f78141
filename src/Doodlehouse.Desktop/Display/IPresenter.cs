namespace Doodlehouse.Desktop;

/// <summary>A way of getting the screen's drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Draws what has changed on the screen, and shows the picture.</summary>
    /// <returns>False when nothing that can be seen had changed.</returns>
    bool Present();
}

namespace Doodlehouse.Desktop;

/// <summary>A way of getting the screen's drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Draws the screen and shows it.</summary>
    void Present();
}

namespace Doodlehouse.Desktop;

/// <summary>The three parts of a frame in a window: advance the game, show it, and rest until the next one is due.</summary>
internal sealed class WindowLoop(GameWindow window, Speaker speaker)
{
    private readonly EventPump _events = new(window);
    private readonly FramePacer _pacer = new();
    private readonly MaterialWarmer _warmer = new();

    /// <returns>False when the window was closed, or the game wants to end.</returns>
    public bool Advance()
    {
        if (!_events.Pump() || Device.QuitRequested)
            return false;

        FrameLoop.RunFrame();
        speaker.EndFrame();
        window.FollowSettings();
        return true;
    }

    /// <returns>Whether there was anything to draw.</returns>
    public bool Show()
    {
        if (Screen.NeedsDraw && !window.IsMinimized)
            return Guard.Run(window, static shown => shown.Draw());

        if (!_events.IsTouching)
            Guard.Run(_warmer, static idle => idle.WarmNext());
        return false;
    }

    public void Rest() => _pacer.WaitForNextFrame();
}

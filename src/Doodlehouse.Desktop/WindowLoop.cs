namespace Doodlehouse.Desktop;

/// <summary>The three parts of a frame in a window: advance the game, show it, and rest until the next one is due.</summary>
internal sealed class WindowLoop(GameWindow window, Speaker speaker)
{
    private const double SecondsBetweenTrims = 5;

    private readonly EventPump _events = new(window);
    private readonly FramePacer _pacer = new();
    private readonly MaterialWarmer _warmer = new();
    private double? _trimDue;
    private bool _drew;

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
        _drew = false;
        if (Screen.NeedsDraw && !window.IsMinimized)
            Guard.Run(this, static loop => loop.Draw());
        if (_drew)
            _trimDue ??= Clock.RealTime + SecondsBetweenTrims;
        else if (!_events.IsTouching)
            UseSpareFrame();
        return _drew;
    }

    public void Rest() => _pacer.WaitForNextFrame();

    private void Draw() => _drew = window.Draw();

    private void UseSpareFrame()
    {
        Guard.Run(_warmer, static idle => idle.WarmNext());
        if (Clock.RealTime >= _trimDue)
        {
            _trimDue = null;
            SpareMemory.GiveBack();
        }
    }
}

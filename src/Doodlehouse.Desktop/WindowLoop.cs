using System.Diagnostics;
using Doodlehouse.Toolkit;

namespace Doodlehouse.Desktop;

/// <summary>The three parts of a frame in a window: advance the game, show it, and rest until the next one is due.</summary>
internal sealed class WindowLoop(GameWindow window, Speaker speaker)
{
    private const double SecondsBetweenTrims = 5;

    /// <summary>
    /// What each frame may spend warming the driver up for ways of drawing still to come. One shader can take longer to
    /// compile, but each is compiled only once, and all of them in the first second or two of the launch.
    /// </summary>
    private const double WarmingBudgetSeconds = 0.004;

    /// <summary>
    /// How long a frame may have taken, from reading input, before it stops warming: a frame that is slow already would
    /// only show its lateness more, while the quick frames after it have time to spare.
    /// </summary>
    private const double WarmingFrameSeconds = 0.012;

    private readonly EventPump _events = new(window);
    private readonly FramePacer _pacer = new();
    private readonly WarmingRoom _room = new();

    // Made when warming begins, which launch does not wait for: making their samples takes milliseconds.
    private ShaderWarmer? _shaders;
    private WidgetWarmer? _widgets;
    private bool _isWarm;
    private long _frameBegan = Stopwatch.GetTimestamp();
    private double? _trimDue;
    private bool _drew;
    private bool _launched;

    /// <returns>False when the window was closed, or the game wants to end.</returns>
    public bool Advance()
    {
        _frameBegan = Stopwatch.GetTimestamp();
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

        // The room that the heap mapped while the window opened is for the textures of the first pictures.
        NativeHeap.HandOver();
        if (Screen.NeedsDraw && !window.IsMinimized)
            Guard.Run(this, static loop => loop.Draw());
        if (!_launched && Device.WarmsAhead)
        {
            // Launch is over: from now on the large blocks that are freed go back to the system.
            _launched = true;
            NativeHeap.ReturnLargeBlocks();
        }

        if (_drew)
            _trimDue ??= Clock.RealTime + SecondsBetweenTrims;
        else if (!_events.IsTouching)
            UseSpareFrame();
        Warm();
        return _drew;
    }

    public void Rest() => _pacer.WaitForNextFrame();

    private void Draw() => _drew = window.Draw();

    /// <summary>Warms what the frame's budget leaves time for, in a frame that has room for it.</summary>
    private void Warm()
    {
        var began = Stopwatch.GetTimestamp();
        var hasRoom = _room.After(_drew);
        while (
            hasRoom
            && !_isWarm
            && Device.WarmsAhead
            && Stopwatch.GetElapsedTime(began).TotalSeconds < WarmingBudgetSeconds
            && Stopwatch.GetElapsedTime(_frameBegan).TotalSeconds < WarmingFrameSeconds
        )
        {
            var (shaders, widgets) = (_shaders ??= new(), _widgets ??= new());

            // A sample that fails is passed over, and the rest are still warmed.
            var warmed = true;
            var mayTakeLong = _room.HasRoomForLong;
            Guard.Run(() => warmed = shaders.WarmNext(mayTakeLong) || widgets.WarmNext());
            if (warmed)
                continue;

            // What is left may have to wait for a frame with room for a long compile.
            _isWarm = shaders.IsWarm;
            return;
        }
    }

    private void UseSpareFrame()
    {
        if (Clock.RealTime >= _trimDue)
        {
            _trimDue = null;
            SpareMemory.GiveBack();
        }
    }
}

namespace Doodlehouse.Engine;

/// <summary>The engine as a host drives it: start, frame after frame, quit. The host draws when the screen needs it.</summary>
internal static class FrameLoop
{
    private static float _fixedTimeOwed;
    private static bool _paused;

    public static void Start(HostSettings settings)
    {
        MainThread.Adopt(settings.WaitsForBackgroundWork);
        Clock.Start(settings.Time);
        Device.Platform = settings.Platform;
        Folders.Writable = settings.DataFolder;
        Prefs.Open(settings.DataFolder);
        if (settings.Seed is { } seed)
            Rng.Seed(seed);
    }

    public static void RunFrame()
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        Guard.Run(Scenes.LoadRequested);
        Scenes.Broadcast(SceneEvent.Start);
        MainThread.RunPosted();
        for (_fixedTimeOwed += Clock.Delta; _fixedTimeOwed >= Clock.FixedDelta; _fixedTimeOwed -= Clock.FixedDelta)
            Scenes.Broadcast(SceneEvent.FixedStep);
        Scenes.Broadcast(SceneEvent.Frame);
        Scenes.Broadcast(SceneEvent.Routines);
        Guard.Run(Effect.AdvanceAll);
        Scenes.Broadcast(SceneEvent.LateFrame);
        Prefs.SaveChanges();
    }

    /// <summary>Tells the game that it has gone to the background, or come back.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == _paused)
            return;

        _paused = paused;
        Input.CancelTouches();
        Scenes.Broadcast(paused ? SceneEvent.Pause : SceneEvent.Resume);
        Prefs.SaveChanges();
    }

    /// <summary>Gives the game its last word, and returns when everything is on disk.</summary>
    public static void Quit()
    {
        Scenes.Broadcast(SceneEvent.Quit);
        Prefs.SaveChanges();
        Prefs.WaitUntilSaved();
    }
}

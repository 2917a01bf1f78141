using System.Runtime.InteropServices;
using Doodlehouse.Game.GameFlow.StartUp;
using Doodlehouse.LocalServices;
using Doodlehouse.Toolkit;

namespace Doodlehouse.Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
internal static class DesktopHost
{
    private static volatile bool _signalled;

    /// <summary>Runs the frames. The benchmark puts its automatic player here.</summary>
    public static Action<WindowLoop> Driver { get; set; } = RunFrames;

    /// <exception cref="LaunchException">The game cannot start.</exception>
    public static void Play(LaunchOptions options)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        OpenLog(options.DataFolder);
        WaylandMessages.SendToLog();
        using var folderLock = DataFolderLock.Take(options.DataFolder);

        NativeHeap.KeepLargeBlocks();
        StartEngine(options);
        WarnOfMissingFonts();
        using var window = GameWindow.Open(options.WindowSize);
        DriverAhead.Release();
        using var speaker = new Speaker();
        Log.Info(
            $"{Device.AppName} {Device.AppVersion} starts on \"{options.Scene}\", drawing with {Device.Graphics}."
        );
        try
        {
            Driver(new WindowLoop(window, speaker));
        }
        finally
        {
            FrameLoop.Quit();
        }
    }

    /// <summary>Comes before the folder's lock, so that what stands in the lock's way can be reported.</summary>
    private static void OpenLog(string folder)
    {
        var logFile = new LogFile(folder);
        Log.Sink = (level, text) =>
        {
            var kept = logFile.TryWrite(level, text);
            if (level >= LogLevel.Error || (level == LogLevel.Warn && !kept))
                Console.Error.WriteLine($"{Device.AppName}: {text}");
        };
    }

    private static void StartEngine(LaunchOptions options)
    {
        FrameLoop.Start(new HostSettings(new DesktopPlatform(), options.DataFolder) { Seed = options.Seed });
        GameSetup.Install();
        if (!Scenes.Contains(options.Scene))
            throw new LaunchException(
                $"There is no scene \"{options.Scene}\". Choose from: {string.Join(", ", Scenes.Names)}."
            );
        Scenes.Load(options.Scene);
        PreloadInit.ReadAhead();
    }

    /// <summary>The game is played in pictures, but its questions and buttons are words.</summary>
    private static void WarnOfMissingFonts()
    {
        if (!Fonts.MachineHasNone)
            return;

        const string Warning =
            "This computer has no fonts, so the game will show no text.\n"
            + "Install one and start the game again: on Debian or Ubuntu, the package fonts-quicksand.";
        Log.Error(Warning);
        Notice.Show(Warning, isError: false);
    }

    private static void RunFrames(WindowLoop loop)
    {
        while (!_signalled && loop.Advance())
        {
            loop.Show();
            loop.Rest();
        }
    }

    private static void OnSignal(PosixSignalContext signal)
    {
        // The first signal lets the frame end and the game save; a second one ends a game that hangs.
        signal.Cancel = !_signalled;
        _signalled = true;
    }
}

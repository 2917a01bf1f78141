using System.Runtime.CompilerServices;
using Doodlehouse.LocalServices;
using SkiaSharp;

namespace Doodlehouse.Headless;

/// <summary>
/// The real game without a window: time passes only when it is told to, at 60 frames a second, and the screen is drawn
/// only on request. The game's state is static, so there is room for one of these in a process or load context; tests
/// get theirs from <see cref="Play"/>.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const int FramesPerSecond = 60;

    private const string BareScene = "bare";
    private const int LinesInReport = 12;

    // Rounded up, so that sixty frames are not a hair short of a second.
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1);

    private readonly PlayOptions _options;
    private readonly TemporaryFolder? _temporaryFolder;
    private readonly HeadlessPlatform _platform;
    private readonly ScriptedServer _server = new();
    private readonly LogWatch _log = new();
    private readonly List<string> _sounds = [];
    private readonly Action _runFrame;
    private SKImageInfo _window;
    private bool _hasQuit;

    /// <summary>Starts the game and runs its first frame.</summary>
    public HeadlessGame(PlayOptions options)
    {
        _options = options;
        _runFrame = RunFrame;
        _platform = new HeadlessPlatform(options.Locale);
        DataFolder = options.DataFolder ?? (_temporaryFolder = new TemporaryFolder()).Path;
        Time = new ManualTime(options.Now, options.UtcOffset);

        Texture.DefersDecoding = true;
        Log.Sink = _log.Record;
        AudioMixer.Heard += sound => _sounds.Add(sound.Name);
        Web.Client = new HttpClient(_server);
        FrameLoop.Start(
            new HostSettings(_platform, DataFolder)
            {
                Time = Time,
                Seed = options.Seed,
                WaitsForBackgroundWork = true,
            }
        );
        FitWindow(options.Width, options.Height);
        GameSetup.Install();
        Scenes.Register(BareScene, () => [new StageRunner()]);
        Scenes.Load(options.Scene ?? BareScene);
        RunFrame();
    }

    /// <summary>Lends the player's hands to a game that another host has started, and whose frames that host runs.</summary>
    public HeadlessGame(Action runFrame)
    {
        _options = new PlayOptions();
        _runFrame = runFrame;
        _platform = new HeadlessPlatform(_options.Locale);
        DataFolder = Folders.Writable;
        Time = new ManualTime(_options.Now, _options.UtcOffset);
        Log.Written += (level, text) =>
        {
            if (level >= LogLevel.Warn)
                _log.Record(level, text);
        };
    }

    public string DataFolder { get; }
    public ManualTime Time { get; }

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyList<LogLine> Logged => _log.Lines;

    /// <summary>The texts of the warnings logged so far.</summary>
    public IEnumerable<string> Warnings => Logged.Where(line => line.Level == LogLevel.Warn).Select(line => line.Text);

    /// <summary>The resource paths of the sounds that started audibly, in order.</summary>
    public IReadOnlyList<string> SoundsHeard => _sounds;

    public IReadOnlyList<string> OpenedUrls => _platform.OpenedUrls;

    /// <summary>
    /// Allows errors whose text contains <paramref name="fragment"/>, and demands at least one. Say so before the frame
    /// in which it is logged.
    /// </summary>
    public void ExpectError(string fragment) => _log.Expect(fragment);

    /// <summary>Has http requests answered by <paramref name="answer"/>; until then they all fail.</summary>
    public void Serve(Func<HttpRequestMessage, HttpResponseMessage> answer) => _server.Answer = answer;

    /// <summary>Replaces the scene and runs its first frame. A bare game can store preferences first.</summary>
    public void LoadScene(string name)
    {
        Scenes.Load(name);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _runFrame();
            if (_options.FailOnError)
                _log.ThrowOnUnexpectedError();
        }
    }

    /// <summary>Runs the frames of that many real seconds.</summary>
    public void Wait(double seconds) => Step(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds; none if it holds already.</summary>
    /// <exception cref="ScenarioException">It still does not hold after <paramref name="seconds"/>.</exception>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw new ScenarioException(
                    $"Waited {seconds} s in vain for {what}. The log ends:\n{string.Join('\n', Logged.TakeLast(LinesInReport))}"
                );
            Step();
        }
    }

    /// <summary>Lets a long time go by in one frame, as on a machine that slept. Game time hardly moves.</summary>
    public void Skip(TimeSpan span)
    {
        Time.Advance(span);
        Step();
    }

    /// <summary>Sends the game to the background, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        FrameLoop.SetPaused(paused);
        Step();
    }

    /// <summary>Gives the window another size, in pixels, and runs a frame.</summary>
    public void Resize(int width, int height)
    {
        FitWindow(width, height);
        Step();
    }

    /// <summary>Draws the window as it is now.</summary>
    public Texture Screenshot()
    {
        var picture = new RenderTexture(_window.Width, _window.Height);
        picture.Draw(Screen.Draw);
        return picture;
    }

    /// <summary>Draws the window into a PNG file.</summary>
    public void Screenshot(string path)
    {
        using var picture = Screenshot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
    }

    /// <summary>Closes the game as the player would, and checks the log a last time.</summary>
    public void Quit()
    {
        Shut();
        if (!_options.FailOnError)
            return;

        _log.ThrowOnUnexpectedError();
        _log.ThrowOnMissingError();
    }

    public void Dispose()
    {
        Shut();
        _temporaryFolder?.Dispose();
    }

    private static int FramesIn(double seconds) => (int)Math.Ceiling(Math.Round(seconds * FramesPerSecond, 3));

    private void RunFrame()
    {
        Time.Advance(FrameTime);
        FrameLoop.RunFrame();
        AudioMixer.Skip(Clock.RealDelta);
    }

    private void FitWindow(int width, int height)
    {
        _window = new SKImageInfo(width, height);
        Screen.Fit(width, height);
    }

    private void Shut()
    {
        if (!_hasQuit)
            FrameLoop.Quit();
        _hasQuit = true;
    }
}

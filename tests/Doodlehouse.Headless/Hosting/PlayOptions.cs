namespace Doodlehouse.Headless;

/// <summary>The circumstances in which a headless game starts.</summary>
public sealed record PlayOptions
{
    /// <summary>The scene to start on. Without one the game starts bare: the engine and an empty stage.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The window's width in pixels.</summary>
    public int Width { get; init; } = 720;

    /// <summary>The window's height in pixels.</summary>
    public int Height { get; init; } = 1280;

    /// <summary>The wall time at the start.</summary>
    public DateTimeOffset Now { get; init; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

    /// <summary>How far local time is ahead of UTC.</summary>
    public TimeSpan UtcOffset { get; init; }

    public string Locale { get; init; } = "en-US";

    /// <summary>The writable folder. Without one a temporary folder is used, and deleted at the end.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether a logged error that was not expected ends the run with a <see cref="ScenarioException"/>.</summary>
    public bool FailOnError { get; init; } = true;
}

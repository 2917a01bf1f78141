namespace Doodlehouse.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="DataFolder">The writable folder, as a full path.</param>
/// <param name="WindowSize">Null to fit the screen.</param>
/// <param name="Scene">The scene to start on.</param>
/// <param name="Seed">Null for a different game each time.</param>
internal sealed record LaunchOptions(string DataFolder, (int Width, int Height)? WindowSize, string Scene, int? Seed);

namespace Doodlehouse.Headless;

/// <summary>A new, empty folder that is deleted with everything in it when disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("doodlehouse-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

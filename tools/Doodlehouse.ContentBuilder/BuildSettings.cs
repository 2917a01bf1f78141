namespace Doodlehouse.ContentBuilder;

/// <summary>What one run of the builder reads and where it writes.</summary>
/// <param name="Roots">Folders laid out like content/, which are read as one.</param>
/// <param name="OutputFolder">Receives Data and Resources. Whatever else lies in those two is deleted.</param>
/// <param name="WorkFolder">Holds the notes on earlier runs. Runs that share it take turns.</param>
/// <param name="CacheFolder">Holds baked pictures. Any number of runs may use it at once.</param>
public sealed record BuildSettings(
    IReadOnlyList<string> Roots,
    string OutputFolder,
    string WorkFolder,
    string CacheFolder
)
{
    public required Cipher Cipher { get; init; }
}

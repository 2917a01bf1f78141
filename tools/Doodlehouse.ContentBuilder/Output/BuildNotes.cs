namespace Doodlehouse.ContentBuilder.Output;

/// <summary>
/// What the last good run into an output folder left there. Holding the notes keeps other runs on the same work folder
/// waiting, so that projects built side by side do not bake the same pictures twice.
/// </summary>
internal sealed class BuildNotes : IDisposable
{
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    private readonly BuildSettings _settings;
    private readonly FileStream _lock;
    private readonly string _path;
    private readonly string _sources;

    // Line 0 names the builder and its settings, line 1 the state of all files, and each further one a shipped file.
    private readonly string[] _lines;

    private BuildNotes(BuildSettings settings, FileStream heldLock)
    {
        _settings = settings;
        _lock = heldLock;
        _path = Path.Combine(settings.WorkFolder, FileTools.Hash(Path.GetFullPath(settings.OutputFolder)));
        _lines = File.Exists(_path) ? File.ReadAllLines(_path) : [];

        // Taken before anything is read, so that a file saved during the run counts as changed in the next.
        _sources = Survey(settings.Roots);
    }

    private string Builder => FileTools.Hash($"{typeof(BuildNotes).Module.ModuleVersionId} {_settings.Cipher}");
    private string State => _sources + Survey([_settings.OutputFolder]);
    private bool SameBuilder => _lines.Length >= 2 && _lines[0] == Builder;

    public static BuildNotes Open(BuildSettings settings)
    {
        Directory.CreateDirectory(settings.WorkFolder);
        var path = Path.Combine(settings.WorkFolder, "lock");
        for (var waited = TimeSpan.Zero; ; waited += LockRetry)
        {
            try
            {
                return new BuildNotes(
                    settings,
                    File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
                );
            }
            catch (IOException) when (waited < LockPatience)
            {
                Thread.Sleep(LockRetry);
            }
        }
    }

    /// <summary>True when no source, output, setting or line of the builder differs from the last good run.</summary>
    public bool NothingChanged() => SameBuilder && _lines[1] == State;

    /// <summary>
    /// The recipe of each file in the output folder. The notes are torn up, so a run that dies while writing leaves
    /// nothing to be trusted.
    /// </summary>
    public Dictionary<string, string> TakeRecipes()
    {
        File.Delete(_path);
        return SameBuilder ? _lines[2..].Select(line => line.Split('\t')).ToDictionary(x => x[0], x => x[1]) : [];
    }

    public void Save(IEnumerable<(string Path, string Recipe)> recipes) =>
        File.WriteAllLines(_path, [Builder, State, .. recipes.Select(file => $"{file.Path}\t{file.Recipe}")]);

    public void Dispose() => _lock.Dispose();

    private static string Survey(IEnumerable<string> folders) =>
        FileTools.Hash(
            string.Join(
                '\n',
                folders.SelectMany(FileTools.List).Select(x => $"{x.FullName} {x.Length} {x.LastWriteTimeUtc.Ticks}")
            )
        );
}

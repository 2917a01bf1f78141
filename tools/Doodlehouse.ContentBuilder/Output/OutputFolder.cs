using System.Collections.Concurrent;

namespace Doodlehouse.ContentBuilder.Output;

/// <summary>Gathers the files to ship, from any thread, and then brings the folder into line with them.</summary>
public sealed class OutputFolder(string folder, Cipher cipher, ErrorList errors)
{
    private const string Data = "Data";
    private const string Resources = "Resources";

    private readonly ConcurrentDictionary<string, Bakeable> _files = [];

    internal IEnumerable<(string Path, string Recipe)> Recipes => _files.Select(x => (x.Key, x.Value.Recipe));

    /// <summary>Ships a file in Data, enciphered if the build is set to and the file is not <paramref name="plain"/>.</summary>
    public void AddData(string path, Bakeable file, Place source, bool plain = false) =>
        Add(
            $"{Data}/{path}",
            cipher.Enabled && !plain ? file with { Bake = () => cipher.Encipher(file.Bake()) } : file,
            source
        );

    public void AddResource(string path, Bakeable file, Place source) => Add($"{Resources}/{path}", file, source);

    /// <summary>Bakes the files whose recipe is new, deletes those no longer shipped, and counts the former.</summary>
    internal int Write(Dictionary<string, string> oldRecipes)
    {
        var present = FileTools
            .List(Path.Combine(folder, Data))
            .Concat(FileTools.List(Path.Combine(folder, Resources)));
        foreach (var file in present.Where(file => !_files.ContainsKey(FileTools.PathFrom(folder, file))).ToList())
        {
            file.Delete();
        }

        var due = _files
            .Where(x =>
                oldRecipes.GetValueOrDefault(x.Key) != x.Value.Recipe || !File.Exists(Path.Combine(folder, x.Key))
            )
            .ToList();
        errors.GuardEach(due, x => FileTools.Write(Path.Combine(folder, x.Key), x.Value.Bake()));
        return due.Count;
    }

    private void Add(string path, Bakeable file, Place source)
    {
        if (path.Split('/', '\\').Contains(".."))
        {
            errors.Add(source, $"{path} lies outside the shipped folder.");
        }
        else if (_files.GetOrAdd(path, file).Recipe != file.Recipe)
        {
            errors.Add(source, $"Something else is shipped as {path} already.");
        }
    }
}

namespace Doodlehouse.ContentBuilder.Sources;

/// <summary>The files of all content roots, by their path from the root. Hidden files are left out.</summary>
public sealed class SourceTree
{
    private readonly SortedDictionary<string, SourceFile> _files = new(StringComparer.Ordinal);

    public SourceTree(IEnumerable<string> roots, ErrorList errors)
    {
        foreach (var root in roots)
        {
            foreach (var info in FileTools.List(root))
            {
                var file = new SourceFile(FileTools.PathFrom(root, info), info.FullName);
                if (!_files.TryAdd(file.Path, file))
                {
                    errors.Add(file.Start, $"Another content root has {file.Path} too.");
                }
            }
        }
    }

    public SourceFile? Find(string path) => _files.GetValueOrDefault(path);

    /// <summary>The files at any depth below a folder such as "ui", in order of their paths.</summary>
    public IEnumerable<SourceFile> Under(string folder) =>
        _files.Values.Where(file => file.Path.StartsWith(folder + '/', StringComparison.Ordinal));
}

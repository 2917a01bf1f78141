using System.IO.Enumeration;

namespace Doodlehouse.ContentBuilder.Art;

/// <summary>The drawings of content/art by "theme/name", each read when it is first asked for.</summary>
public sealed class DrawingLibrary
{
    private const string Folder = "art";
    private const string Extension = ".svg";

    private readonly Dictionary<string, Lazy<Drawing>> _drawings = [];

    public DrawingLibrary(SourceTree sources)
    {
        foreach (var file in sources.Under(Folder).Where(file => file.Path.EndsWith(Extension)))
        {
            var name = file.Path[(Folder.Length + 1)..^Extension.Length];
            _drawings[name] = new Lazy<Drawing>(() => new Drawing(name, file));
        }
    }

    /// <summary>The drawing that <paramref name="namedAt"/> refers to.</summary>
    /// <exception cref="ContentException">There is none of that name, or it is unreadable.</exception>
    public Drawing Get(string name, Place namedAt)
    {
        if (_drawings.TryGetValue(name, out var drawing))
        {
            return drawing.Value;
        }

        var alike = Names($"*/*{Path.GetFileName(name)}*").Take(4).ToList();
        var advice = alike.Count > 0 ? $" There is: {string.Join(", ", alike)}." : "";
        throw new ContentException(namedAt, $"There is no drawing \"{name}\".{advice}");
    }

    /// <summary>The names that fit a pattern with * and ?.</summary>
    public IEnumerable<string> Names(string pattern) =>
        _drawings.Keys.Where(name => FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false));
}

using System.Text;

namespace Doodlehouse.Engine;

/// <summary>
/// The built-in resource store. A resource is named by its path without extension, in any case. One that is missing,
/// of another type or damaged gives null; damage is logged once. What is loaded is cached and shared, so callers
/// neither change nor dispose it.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<(Type, string), object?> Cache = [];

    private static Task<ILookup<string, string>>? _filesAhead;

    private static ILookup<string, string> Files => field ??= _filesAhead?.GetAwaiter().GetResult() ?? ListFiles();

    /// <summary>
    /// Has the store's files listed on a spare core, which walks the whole folder. The first load waits for that list,
    /// and meets its failure if it failed.
    /// </summary>
    public static void ListAhead() => _filesAhead ??= Task.Run(ListFiles);

    /// <summary>The paths of all resources.</summary>
    public static IEnumerable<string> Paths => Files.Select(files => files.Key);

    public static string? LoadText(string path) => Load(path, DecodeText, ".txt", ".json", ".xml", ".csv");

    public static byte[]? LoadBytes(string path) => Load(path, bytes => bytes);

    public static Texture? LoadTexture(string path) => Load(path, Texture.Decode, ".png", ".jpg", ".webp");

    public static Material? LoadMaterial(string path) =>
        Load(path, bytes => Material.Compile(path, DecodeText(bytes)), ".sksl");

    public static Sound? LoadSound(string path) => Load(path, bytes => Sound.FromWave(path, bytes), ".wav");

    public static EffectTemplate? LoadEffect(string path) =>
        Load(path, bytes => EffectTemplate.Parse(path, DecodeText(bytes)), ".json");

    /// <summary>Loads by type: a string, bytes, texture, material, sound or effect template.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        typeof(T) == typeof(string) ? LoadText(path) as T
        : typeof(T) == typeof(byte[]) ? LoadBytes(path) as T
        : typeof(T) == typeof(Texture) ? LoadTexture(path) as T
        : typeof(T) == typeof(Material) ? LoadMaterial(path) as T
        : typeof(T) == typeof(Sound) ? LoadSound(path) as T
        : typeof(T) == typeof(EffectTemplate) ? LoadEffect(path) as T
        : null;

    /// <summary>Frees the resources that nothing but the cache refers to. It runs a full garbage collection.</summary>
    /// <returns>How many were freed.</returns>
    public static int UnloadUnused()
    {
        var held = LetGoOfCache();
        GC.Collect();
        foreach (var (key, reference) in held)
        {
            if (reference.Target is { } stillUsed)
                Cache[key] = stillUsed;
        }

        return held.Count - Cache.Count;
    }

    internal static string DecodeText(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>The name of a file in a store: its path with forward slashes and without extension.</summary>
    internal static string NameOf(string relativePath) => Path.ChangeExtension(relativePath, null).Replace('\\', '/');

    private static T? Load<T>(string path, Func<byte[], T?> decode, params string[] extensions)
        where T : class
    {
        var file = Files[path]
            .FirstOrDefault(name => extensions.Length == 0 || extensions.Contains(Path.GetExtension(name)));
        if (file is null)
            return null;
        if (!Cache.TryGetValue((typeof(T), file), out var resource))
            Cache[(typeof(T), file)] = resource = Read(file, decode);
        return (T?)resource;
    }

    private static T? Read<T>(string file, Func<byte[], T?> decode)
        where T : class
    {
        try
        {
            return decode(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error is InvalidDataException || FileErrors.Covers(error))
        {
            Log.Error($"{file} cannot be used: {error.Message}");
            return null;
        }
    }

    // A method of its own, so that no temporary of the caller keeps a resource alive.
    private static Dictionary<(Type, string), WeakReference> LetGoOfCache()
    {
        var held = Cache.ToDictionary(entry => entry.Key, entry => new WeakReference(entry.Value));
        Cache.Clear();
        return held;
    }

    private static ILookup<string, string> ListFiles()
    {
        var root = Path.Combine(Folders.Content, "Resources");
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [];
        return files.ToLookup(file => NameOf(file[(root.Length + 1)..]), StringComparer.OrdinalIgnoreCase);
    }
}

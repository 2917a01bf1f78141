namespace Doodlehouse.Engine;

/// <summary>
/// The player's stored integers and texts. All changes of one frame reach the disk together; nobody has to ask for it.
/// </summary>
public static class Prefs
{
    private static Dictionary<string, object> _values = [];
    private static PrefsFile? _file;
    private static bool _changed;

    /// <summary>Saving has begun to fail. The values hold for this run, and each later save and the quit try again.</summary>
    public static event Action? CannotSave;

    /// <summary>The integer under the key, or the fallback when the key is missing or holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The text under the key, or the fallback when the key is missing or holds an integer.</summary>
    public static string GetString(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => _values.ContainsKey(key);

    public static void Delete(string key) => _changed |= _values.Remove(key);

    internal static void Open(string folder)
    {
        _file = new PrefsFile(folder, () => CannotSave?.Invoke());
        _values = _file.Load();
    }

    internal static void SaveChanges()
    {
        if (_changed)
            _file?.BeginSave(new Dictionary<string, object>(_values));
        _changed = false;
    }

    internal static void WaitUntilSaved() => _file?.WaitUntilSaved();

    private static void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}

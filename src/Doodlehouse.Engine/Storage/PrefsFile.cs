using System.Text.Json;

namespace Doodlehouse.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, replaced atomically in the background, with the previous one beside it.
/// </summary>
/// <param name="folder">The data folder.</param>
/// <param name="cannotSave">Called on the main thread when saving begins to fail.</param>
internal sealed class PrefsFile(string folder, Action? cannotSave = null)
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _previousPath = Path.Combine(folder, "preferences.previous.json");
    private readonly Lock _writing = new();
    private Dictionary<string, object>? _unsaved;
    private Dictionary<string, object>? _refused;
    private bool _mustNotWrite;

    /// <summary>The values of the newest good file. A damaged one is set aside.</summary>
    public Dictionary<string, object> Load() => Read(_path) ?? Read(_previousPath) ?? [];

    /// <summary>Has the values written soon. Values that are still waiting their turn are superseded.</summary>
    public void BeginSave(Dictionary<string, object> values)
    {
        if (Interlocked.Exchange(ref _unsaved, values) is null)
            Task.Run(WaitUntilSaved);
    }

    /// <summary>Waits for a write in progress, and makes the one that is due or that failed before.</summary>
    public void WaitUntilSaved()
    {
        lock (_writing)
        {
            if ((Interlocked.Exchange(ref _unsaved, null) ?? _refused) is not { } values || _mustNotWrite)
                return;

            try
            {
                Write(values);
                _refused = null;
            }
            catch (Exception error) when (FileErrors.Covers(error))
            {
                if (_refused is null)
                    Refuse($"Progress cannot be saved in {folder}: {error.Message}");
                _refused = values;
            }
        }
    }

    /// <summary>One value of a wrong kind must not cost the player all the others.</summary>
    private static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number)
                values[entry.Name] = int.CreateSaturating(entry.Value.GetDouble());
            else
                Log.Warn($"The preference \"{entry.Name}\" is neither a number nor a text: {entry.Value.GetRawText()}");
        }

        return values;
    }

    private void Refuse(string reason)
    {
        Log.Error(reason);
        if (cannotSave is not null)
            MainThread.Post(cannotSave);
    }

    private Dictionary<string, object>? Read(string path)
    {
        try
        {
            return DataFile.ReadAllText(path) is { } json ? Parse(json) : null;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException || FileErrors.Covers(error))
        {
            SetAside(path, error.Message);
            return null;
        }
    }

    private void SetAside(string path, string reason)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warn($"{path} cannot be read ({reason}); it is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            // The file may yet be rescued by hand, so nothing is written over it.
            _mustNotWrite = true;
            Refuse($"{path} can be neither read ({reason}) nor moved ({error.Message}); progress will not be saved.");
        }
    }

    private void Write(Dictionary<string, object> values)
    {
        var draft = _path + ".tmp";
        Directory.CreateDirectory(folder);
        using (var stream = DataFile.CreateNew(draft))
        {
            using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
            json.Flush();
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
            File.Replace(draft, _path, _previousPath);
        else
            File.Move(draft, _path);
    }
}

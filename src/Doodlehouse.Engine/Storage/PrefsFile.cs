using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Doodlehouse.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, replaced atomically in the background, with the previous one beside it.
/// </summary>
/// <param name="folder">The data folder.</param>
/// <param name="cannotSave">Called on the main thread when saving begins to fail.</param>
internal sealed class PrefsFile(string folder, Action? cannotSave = null)
{
    /// <summary>So many damaged files are kept for a rescue by hand; older ones give way to newer.</summary>
    private const int DamagedKept = 3;

    private const string DamagedPrefix = "preferences.damaged-";
    private const string DamagedSuffix = ".json";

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

    /// <summary>
    /// One value of a wrong kind must not cost the player all the others, however deeply it nests: the reader walks
    /// over such a value without a limit on its depth, and only a file that is not whole JSON is refused.
    /// </summary>
    private static Dictionary<string, object> Parse(ReadOnlySpan<byte> json)
    {
        // A file edited by hand may begin with a byte-order mark.
        if (json.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];

        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The preferences are not a JSON object.");

        var values = new Dictionary<string, object>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            if (reader.TokenType == JsonTokenType.String)
                values[name] = reader.GetString()!;
            else if (reader.TokenType == JsonTokenType.Number)
                values[name] = int.CreateSaturating(reader.GetDouble());
            else
            {
                Log.Warn($"The preference \"{name}\" is neither a number nor a text, but {Describe(reader.TokenType)}");
                reader.Skip();
            }
        }

        // Whatever follows the object must still be read, so that a file cut short or run on is noticed.
        while (reader.Read()) { }
        return values;
    }

    private static string Describe(JsonTokenType token) =>
        token switch
        {
            JsonTokenType.StartObject => "an object",
            JsonTokenType.StartArray => "a list",
            JsonTokenType.Null => "null",
            _ => "true or false",
        };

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
            return DataFile.ReadAllBytes(path) is { } json ? Parse(json) : null;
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
        var kept = DamagedNumbers();
        var aside = DamagedPath(kept.DefaultIfEmpty(0).Max() + 1);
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
            return;
        }

        foreach (var number in kept.OrderDescending().Skip(DamagedKept - 1))
            Forget(DamagedPath(number));
    }

    /// <summary>The numbers of the damaged files set aside so far; a higher number was set aside later.</summary>
    private List<long> DamagedNumbers() =>
        [
            .. Directory
                .EnumerateFiles(folder, DamagedPrefix + "*" + DamagedSuffix)
                .Select(file => Path.GetFileName(file)[DamagedPrefix.Length..^DamagedSuffix.Length])
                .Select(digits =>
                    long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0
                )
                .Where(number => number is > 0 and < long.MaxValue),
        ];

    private string DamagedPath(long number) =>
        Path.Combine(folder, DamagedPrefix + number.ToString(CultureInfo.InvariantCulture) + DamagedSuffix);

    private static void Forget(string damaged)
    {
        try
        {
            File.Delete(damaged);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            Log.Warn($"{damaged} is one damaged file too many, and cannot be deleted: {error.Message}");
        }
    }

    private void Write(Dictionary<string, object> values)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        var draft = _path + ".tmp";
        Directory.CreateDirectory(folder);
        DiskRoom.MakeRoomForSave(folder, text.WrittenCount);
        using (var stream = DataFile.CreateNew(draft))
        {
            stream.Write(text.WrittenSpan);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
            File.Replace(draft, _path, _previousPath);
        else
            File.Move(draft, _path);
    }
}

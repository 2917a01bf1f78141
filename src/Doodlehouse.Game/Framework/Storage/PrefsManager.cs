using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>
/// A typed settings store in a file of its own. A value is a string, int, uint, float or bool, or an array of one of
/// them; each type has its own set of keys, and arrays share those of strings.
/// </summary>
public sealed class PrefsManager
{
    private const char Separator = ',';

    private static readonly JsonSerializerOptions _format = new() { RespectNullableAnnotations = true };

    private PrefsModel _model = new();
    private bool _autoSave;
    private string? _fileName;
    private byte[] _codeword = [];

    public static PrefsManager inst { get; } = new();

    /// <summary>Reads the store. A file that cannot be parsed is logged and replaced by an empty store.</summary>
    /// <param name="autoSaveData">Whether every change is saved at once.</param>
    /// <param name="saveFileName">The file in the writable folder.</param>
    /// <param name="encryptionCodeword">Scrambles the file against casual editing; it keeps no secret.</param>
    public void Initialize(bool autoSaveData, string saveFileName, string? encryptionCodeword = null)
    {
        _autoSave = autoSaveData;
        _fileName = saveFileName;
        _codeword = Encoding.UTF8.GetBytes(encryptionCodeword ?? "");
        try
        {
            var bytes = JigsawAssetUtil.ReadRawBytesFromLocal(saveFileName);
            _model = (bytes is null ? null : JsonSerializer.Deserialize<PrefsModel>(Scramble(bytes), _format)) ?? new();
        }
        catch (JsonException error)
        {
            Log.Error($"SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : {error.Message}");
            DeleteAll();
        }
    }

    public T Get<T>(string key, T fallback) => Table<T>().GetValueOrDefault(key, fallback);

    public void Set<T>(string key, T value)
    {
        Table<T>()[key] = value;
        SaveIfAutomatic();
    }

    public bool HasKey<T>(string key) => Table<T>().ContainsKey(key);

    public void Delete<T>(string key)
    {
        if (Table<T>().Remove(key))
            SaveIfAutomatic();
    }

    /// <summary>The stored array; empty when there is none.</summary>
    public T[] GetArray<T>(string key)
        where T : IParsable<T> =>
        Get(key, "") is { Length: > 0 } joined
            ? Array.ConvertAll(joined.Split(Separator), part => T.Parse(part, CultureInfo.InvariantCulture))
            : [];

    /// <summary>Stores the values joined with commas, which a text among them therefore must not contain.</summary>
    public void SetArray<T>(string key, IEnumerable<T> values)
        where T : IConvertible =>
        Set(key, string.Join(Separator, values.Select(value => value.ToString(CultureInfo.InvariantCulture))));

    /// <summary>Empties the store and its file.</summary>
    public void DeleteAll()
    {
        _model = new();
        ManualySave();
    }

    public void ManualySave() =>
        JigsawAssetUtil.Save2Local(
            _fileName ?? throw new InvalidOperationException("PrefsManager.Initialize has not been called."),
            Scramble(JsonSerializer.SerializeToUtf8Bytes(_model))
        );

    private Dictionary<string, T> Table<T>() =>
        new object[] { _model.strings, _model.ints, _model.uints, _model.floats, _model.bools }
            .OfType<Dictionary<string, T>>()
            .FirstOrDefault()
        ?? throw new NotSupportedException($"PrefsManager does not store {typeof(T).Name}.");

    private void SaveIfAutomatic()
    {
        if (_autoSave)
            ManualySave();
    }

    /// <summary>Its own inverse.</summary>
    private byte[] Scramble(byte[] bytes) =>
        _codeword.Length == 0
            ? bytes
            : [.. bytes.Select((value, index) => (byte)(value ^ _codeword[index % _codeword.Length]))];
}

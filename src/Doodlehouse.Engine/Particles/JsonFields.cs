/*
 * Each typed helper hands a converter to Read, which records the name, gives the fallback for a
 * missing field and rethrows a failed conversion as a FormatException that names the field.
 * RejectUnknown then compares the object's own names with the recorded ones, so it has to be
 * called after all reads.
 */
using System.Text.Json;

namespace Doodlehouse.Engine;

/// <summary>Reads the optional fields of a JSON object, and notices those that nobody asked for.</summary>
internal sealed class JsonFields(JsonElement json)
{
    private readonly HashSet<string> _asked = [];

    public T Read<T>(string name, T fallback, Func<JsonElement, T> read)
    {
        _asked.Add(name);
        try
        {
            // Only a missing field takes the fallback. A JSON null goes to the converter:
            // GetSingle throws on it, GetString returns null.
            return json.TryGetProperty(name, out var value) ? read(value) : fallback;
        }
        catch (Exception error)
            when (error is FormatException or InvalidOperationException or ArgumentException or IndexOutOfRangeException
            )
        {
            throw new FormatException($"\"{name}\": {error.Message}", error);
        }
    }

    public float Number(string name, float fallback = 0) => Read(name, fallback, value => value.GetSingle());

    public bool Flag(string name) => Read(name, false, value => value.GetBoolean());

    public string? Text(string name) => Read(name, null, value => value.GetString());

    /// <summary>
    /// A missing field gives the enum's zero member, such as EmitterArea.Point.
    /// </summary>
    public T Choice<T>(string name)
        where T : struct, Enum => Read(name, default, value => Enum.Parse<T>(value.GetString()!, ignoreCase: true));

    /// <summary>Two numbers, or one that stands for both.</summary>
    public Vector2 Pair(string name, Vector2 fallback = default) =>
        Read(name, fallback, value =>
            value.ValueKind == JsonValueKind.Number
                ? new(value.GetSingle())
                : new(value[0].GetSingle(), value[1].GetSingle())
        );

    /// <summary>
    /// With no max the fallback has no width: ("life", 1) gives 1 to 1.
    /// </summary>
    public Spread Spread(string name, float min = 0, float? max = null)
    {
        var pair = Pair(name, new Vector2(min, max ?? min));
        return new Spread(pair.X, pair.Y);
    }

    /// <summary>
    /// The fallback is one key at progress 0 with value 1, so Evaluate returns 1 throughout and the
    /// curve changes nothing.
    /// </summary>
    public Curve Curve(string name) => Read(name, new Curve(Vector2.UnitY), Engine.Curve.Parse);

    /// <summary>A list, or a single item that stands for a list of one.</summary>
    public T[] List<T>(string name, Func<JsonElement, T> read) =>
        Read<T[]>(name, [], value =>
            value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray().Select(read)] : [read(value)]
        );

    /// <summary>
    /// Names match by exact case, so "Rate" is refused where "rate" was read. Only the first
    /// stranger is reported.
    /// </summary>
    public void RejectUnknown()
    {
        if (
            json.EnumerateObject().Select(field => field.Name).FirstOrDefault(name => !_asked.Contains(name)) is
            { } unknown
        )
            throw new FormatException($"\"{unknown}\" is not a known field.");
    }
}

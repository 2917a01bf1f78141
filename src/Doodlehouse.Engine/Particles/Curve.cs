using System.Text.Json;

namespace Doodlehouse.Engine;

/// <summary>A value that changes along a progress from 0 to 1, in straight lines between its keys.</summary>
/// <param name="keys">Progress (X) and value (Y), in rising order of progress.</param>
public sealed class Curve(params Vector2[] keys)
{
    /// <summary>Reads a number (a constant), a list of numbers (evenly spaced) or a list of [progress, value] pairs.</summary>
    public static Curve Parse(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Number)
            return new Curve(new Vector2(0, json.GetSingle()));

        var last = json.GetArrayLength() - 1;
        if (last < 0)
            throw new FormatException("A curve needs at least one key.");

        return new Curve([
            .. json.EnumerateArray()
                .Select(
                    (key, index) =>
                        key.ValueKind == JsonValueKind.Number
                            ? new Vector2((float)index / Math.Max(1, last), key.GetSingle())
                            : new Vector2(key[0].GetSingle(), key[1].GetSingle())
                ),
        ]);
    }

    /// <summary>The value at a progress; before the first key and after the last it holds still.</summary>
    public float Evaluate(float progress)
    {
        if (progress <= keys[0].X)
            return keys[0].Y;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (progress < to.X)
                return float.Lerp(from.Y, to.Y, (progress - from.X) / (to.X - from.X));
        }

        return keys[^1].Y;
    }
}

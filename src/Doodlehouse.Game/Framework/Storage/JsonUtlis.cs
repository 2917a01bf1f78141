using System.Globalization;
using System.Text.Json;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Maps as JSON objects. Errors are logged, never thrown.</summary>
public static class JsonUtlis
{
    private static readonly JsonSerializerOptions _format = new() { IncludeFields = true };

    /// <summary>The map with its keys as text; "" when it cannot be written.</summary>
    public static string DicToJson<T1, T2>(Dictionary<T1, T2> dic)
        where T1 : notnull
    {
        try
        {
            return JsonSerializer.Serialize(
                dic.ToDictionary(pair => pair.Key.ToString()!, pair => pair.Value),
                _format
            );
        }
        catch (Exception error)
        {
            Log.Error($"@JsonUtlis DicToJson error !@{error.Message}");
            return "";
        }
    }

    /// <summary>The members that were read before any error. Keys can be int, uint or string.</summary>
    public static Dictionary<T1, T2> JsonToDic<T1, T2>(string json)
        where T1 : notnull
    {
        var map = new Dictionary<T1, T2>();
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (typeof(T1) == typeof(int) || typeof(T1) == typeof(uint) || typeof(T1) == typeof(string))
                    map[(T1)Convert.ChangeType(member.Name, typeof(T1), CultureInfo.InvariantCulture)] =
                        member.Value.Deserialize<T2>(_format)!;
                else
                    Log.Warn($"@JsonUtlis JsonToDic un handle type = {typeof(T1).Name}!");
            }
        }
        catch (Exception error)
        {
            Log.Error($"@JsonUtlis parse json error !@{error.Message}");
        }

        return map;
    }
}

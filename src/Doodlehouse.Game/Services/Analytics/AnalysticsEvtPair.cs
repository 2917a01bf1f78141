using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Doodlehouse.Game.Services.Analytics;

/// <summary>One held event. Its text form is a snapshot, which later changes to the parameter table do not reach.</summary>
public sealed record AnalysticsEvtPair(string nameEvt, OrderedDictionary<string, object?>? dictParams)
{
    public static string GenEvtPairString(string name, IReadOnlyDictionary<string, object?>? table) =>
        new JsonObject
        {
            [nameof(nameEvt)] = name,
            [nameof(dictParams)] = table is null
                ? null
                : new JsonObject(table.Select(pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value)))),
        }.ToJsonString();

    /// <summary>Whole numbers come back as int, or long if they must, and all other numbers as double.</summary>
    public static AnalysticsEvtPair GenEvtPairObj(string text)
    {
        using var document = JsonDocument.Parse(text);
        var table = document.RootElement.GetProperty(nameof(dictParams));
        return new AnalysticsEvtPair(
            document.RootElement.GetProperty(nameof(nameEvt)).GetString()!,
            table.ValueKind == JsonValueKind.Null
                ? null
                : new(table.EnumerateObject().Select(pair => KeyValuePair.Create(pair.Name, FromJson(pair.Value))))
        );
    }

    private static JsonNode? ToJson(object? value)
    {
        switch (value)
        {
            // The kinds that events carry are written without the serializer, whose first use costs launch tens of
            // milliseconds.
            case string text:
                return JsonValue.Create(text);
            case int number:
                return JsonValue.Create(number);
            case long number:
                return JsonValue.Create(number);
            case bool flag:
                return JsonValue.Create(flag);
            case float or double:
                // With an exponent, 12.0 seconds are not taken for a whole number on the way back.
                var real = Convert.ToDouble(value);
                return double.IsFinite(real)
                    ? JsonNode.Parse(real.ToString("E16", CultureInfo.InvariantCulture))
                    : null;
            default:
                return JsonSerializer.SerializeToNode(value);
        }
    }

    private static object? FromJson(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number when value.TryGetInt32(out var small) => small,
            JsonValueKind.Number when value.TryGetInt64(out var large) => large,
            JsonValueKind.Number => value.GetDouble(),
            _ => value.Clone(),
        };
}

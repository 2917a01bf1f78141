using System.Text.Json.Serialization;

namespace Doodlehouse.Game.GameFlow.Player;

/// <summary>The stored form of the daily counters, written ahead of time so that reading it compiles nothing at launch.</summary>
[JsonSerializable(typeof(DailyData))]
internal sealed partial class DailyDataJson : JsonSerializerContext;

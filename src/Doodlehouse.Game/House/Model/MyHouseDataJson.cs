using System.Text.Json.Serialization;

namespace Doodlehouse.Game.House.Model;

/// <summary>The stored form of the house, written ahead of time so that reading it compiles nothing.</summary>
[JsonSerializable(typeof(MyHouseData))]
internal sealed partial class MyHouseDataJson : JsonSerializerContext;

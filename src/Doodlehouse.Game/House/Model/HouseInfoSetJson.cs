using System.Text.Json;
using System.Text.Json.Serialization;

namespace Doodlehouse.Game.House.Model;

/// <summary>The house configuration as it is authored: trailing commas and comments are allowed.</summary>
[JsonSourceGenerationOptions(AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(HouseInfoSet))]
internal sealed partial class HouseInfoSetJson : JsonSerializerContext;

using System.Text.Json.Serialization;

namespace Doodlehouse.Game.Services.Ads.Config;

/// <summary>The ad configuration's form; a member that is not nullable may not be null.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AdCfg))]
internal sealed partial class AdCfgJson : JsonSerializerContext;

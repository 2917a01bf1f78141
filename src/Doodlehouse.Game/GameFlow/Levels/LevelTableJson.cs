using System.Text.Json.Serialization;

namespace Doodlehouse.Game.GameFlow.Levels;

[JsonSerializable(typeof(FuiGameInfoSet))]
internal sealed partial class LevelTableJson : JsonSerializerContext;

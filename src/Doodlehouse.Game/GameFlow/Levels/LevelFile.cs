using System.Text.Json;

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The JSON file of a kind that keeps its levels apart from the level table.</summary>
public static class LevelFile
{
    /// <summary>The form of these files; a colour is an object of "r", "g", "b" and "a", a point one of "x" and "y".</summary>
    public static JsonSerializerOptions Format { get; } =
        new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            IncludeFields = true,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };

    /// <summary>Reads a shipped file. One that is missing, malformed or unplayable goes to <see cref="LevelTrouble"/>.</summary>
    /// <param name="path">From the shipped data folder.</param>
    /// <param name="isPlayable">Whether a level can be made of what was read.</param>
    /// <param name="done">Called only with a playable file.</param>
    public static void Read<T>(string path, Func<T, bool> isPlayable, Action<T> done) =>
        JigsawAssetUtil.FetchStringInStreamAsync(path, text =>
        {
            T? content;
            try
            {
                content = text is null ? default : JsonSerializer.Deserialize<T>(text, Format);
            }
            catch (JsonException error)
            {
                LevelTrouble.Report($"{path} is malformed: {error.Message}");
                return;
            }

            if (content is not null && isPlayable(content))
                done(content);
            else
                LevelTrouble.Report($"{path} is missing or holds nothing to play");
        });
}

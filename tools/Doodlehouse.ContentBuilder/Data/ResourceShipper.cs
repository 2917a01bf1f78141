/*
 * Queues each file of content/resources by its kind. JSON in a Sound folder is replaced by the WAV
 * synthesised from it, and anything else ships with its own bytes. JSON in a Prefabs folder is
 * also searched for the drawings it names, which are added as PNG files under Art.
 */
using System.Text.Json;
using Doodlehouse.ContentBuilder.Sounds;

namespace Doodlehouse.ContentBuilder.Data;

/// <summary>Ships content/resources: sound recipes as WAV, the rest as it is, and the drawings that effects name.</summary>
internal static class ResourceShipper
{
    private const string Folder = "resources";

    public static void Ship(ContentSet content) =>
        content.Errors.GuardEach(content.Sources.Under(Folder), file => Ship(file, content));

    private static void Ship(SourceFile file, ContentSet content)
    {
        var path = file.Path[(Folder.Length + 1)..];
        var isJson = path.EndsWith(".json");
        if (isJson && IsUnder("Sound"))
        {
            var recipe = SoundRecipe.Read(file);
            // The recipe is the hash of the JSON text, so an unchanged file need not be
            // synthesised again. A change to the synthesiser alone does not alter this hash.
            var sound = new Bakeable(FileTools.Hash(file.Bytes), () => WaveFile.Encode(Synthesiser.Play(recipe)));
            content.Output.AddResource(Path.ChangeExtension(path, "wav"), sound, file.Start);
            return;
        }

        content.Output.AddResource(path, Bakeable.From(file.Bytes), file.Start);
        // The prefab itself is already queued above; its pictures come in addition.
        if (isJson && IsUnder("Prefabs"))
        {
            foreach (var name in ArtIn(file.ReadJson<JsonElement>()))
            {
                var place = file.Find($"\"{name}\"");
                var picture = content.Pictures.Picture(content.Drawings.Get(name, place), pixelsPerUnit: 1);
                content.Output.AddResource($"Art/{name}.png", picture, place);
            }
        }

        // Compares whole path segments at any depth: "UI/Sound/tap.json" is under Sound,
        // "Sounds/tap.json" is not.
        bool IsUnder(string folder) => path.Split('/').Contains(folder);
    }

    /// <summary>The texts under every key "art", at any depth.</summary>
    private static IEnumerable<string> ArtIn(JsonElement json, bool isArt = false) =>
        json.ValueKind switch
        {
            JsonValueKind.Object => json.EnumerateObject().SelectMany(x => ArtIn(x.Value, x.Name == "art")),
            JsonValueKind.Array => json.EnumerateArray().SelectMany(x => ArtIn(x, isArt)),
            JsonValueKind.String when isArt => [json.GetString()!],
            _ => [],
        };
}

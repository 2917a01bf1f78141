namespace Doodlehouse.ContentBuilder.Sounds;

/// <summary>A sound as it is authored.</summary>
/// <param name="Layers">What is mixed.</param>
/// <param name="Volume">The peak of the mix, up to 1.</param>
/// <param name="Echo">The strength of a short, fading echo, from 0 to below 1.</param>
public sealed record SoundRecipe(Layer[] Layers, double Volume = 0.5, double Echo = 0)
{
    /// <exception cref="ContentException">The file is not a recipe that can be played.</exception>
    public static SoundRecipe Read(SourceFile file) =>
        file.ReadJson<SoundRecipe>() is { Layers.Length: > 0, Volume: > 0 and <= 1, Echo: >= 0 and < 1 } recipe
        && recipe.Layers.All(layer => layer.IsPlayable)
            ? recipe
            : throw new ContentException(
                file.Start,
                "A sound needs layers with notes and a length, no negative time, and a volume and echo from 0 to 1."
            );
}

using System.IO.Enumeration;
using Doodlehouse.ContentBuilder.Packages;

namespace Doodlehouse.ContentBuilder.Data;

/// <summary>An order for loose pictures in a shipping.json.</summary>
/// <param name="To">The shipped path, in which * stands for the last part of each name.</param>
/// <param name="Size">The width and height in pixels.</param>
/// <param name="Art">The drawings, "theme/name" with * and ?.</param>
/// <param name="Scene">The components, "Package/Name" with * and ?.</param>
internal sealed record LoosePictures(string To, int[] Size, string? Art = null, string? Scene = null)
{
    /// <summary>Ships the pictures below <paramref name="folder"/> of Data.</summary>
    public void Ship(string folder, SourceFile file, ContentSet content)
    {
        var place = file.Find($"\"{Art ?? Scene ?? To}\"");
        if (Size is not [> 0 and var width, > 0 and var height])
        {
            throw new ContentException(place, "The size of a picture is [width, height].");
        }

        var pixels = new Vector2(width, height);
        var pictures = Drawings(pixels, place, content).Concat(Scenes(pixels, content)).ToList();
        if (pictures.Count == 0)
        {
            throw new ContentException(place, $"No drawing or scene fits \"{Art ?? Scene}\".");
        }

        foreach (var (name, picture) in pictures)
        {
            content.Output.AddData(folder + To.Replace("*", name), picture, place);
        }
    }

    private IEnumerable<(string, Bakeable)> Drawings(Vector2 pixels, Place place, ContentSet content) =>
        from name in content.Drawings.Names(Art ?? "")
        select (Path.GetFileName(name), content.Pictures.Picture(content.Drawings.Get(name, place), pixels));

    private IEnumerable<(string, Bakeable)> Scenes(Vector2 pixels, ContentSet content) =>
        from package in content.Packages.All
        from scene in package.Components
        where FileSystemName.MatchesSimpleExpression(Scene, $"{package.Name}/{scene.Name}", ignoreCase: false)
        select (scene.Name, new ScenePainter(scene, content).Picture(pixels));
}

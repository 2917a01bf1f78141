namespace Doodlehouse.ContentBuilder.Data.Rules;

/// <summary>Ships the pictures that a level file names as "theme/name.png" beside it, each baked from that drawing.</summary>
internal static class NamedPictures
{
    private const string Extension = ".png";

    private static readonly Vector2 Pixels = new(256);

    public static void Ship(IEnumerable<string> names, string folder, SourceFile file, ContentSet content) =>
        content.Errors.GuardEach(names.Distinct(), name =>
        {
            var place = file.Find($"\"{name}\"");
            if (!name.EndsWith(Extension))
            {
                throw new ContentException(place, $"\"{name}\" is not of the form \"theme/name{Extension}\".");
            }

            var drawing = content.Drawings.Get(name[..^Extension.Length], place);
            content.Output.AddData($"{folder}/{name}", content.Pictures.Picture(drawing, Pixels), place);
        });
}

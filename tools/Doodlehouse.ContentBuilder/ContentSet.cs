/*
 * Creates the objects that a run shares, so that shippers and rules report to one error list and
 * add to one output.
 */
using Doodlehouse.ContentBuilder.Packages;

namespace Doodlehouse.ContentBuilder;

/// <summary>All the authored content of a run, and the place to put what is made from it.</summary>
public sealed class ContentSet
{
    public ContentSet(BuildSettings settings)
    {
        Cipher = settings.Cipher;
        // Errors comes from its initializer, which runs before this body, so it can be handed on
        // here.
        Sources = new SourceTree(settings.Roots, Errors);
        Output = new OutputFolder(settings.OutputFolder, Cipher, Errors);
        Palette = new Palette(Sources, Errors);
        Drawings = new DrawingLibrary(Sources);
        Pictures = new PictureCache(settings.CacheFolder);
        // Must stay last: it receives this set half built, and a property assigned after it would
        // still be null.
        Packages = new PackageLibrary(this);
    }

    public ErrorList Errors { get; } = new();
    public Cipher Cipher { get; }
    public SourceTree Sources { get; }
    public OutputFolder Output { get; }
    public Palette Palette { get; }
    public DrawingLibrary Drawings { get; }
    public PictureCache Pictures { get; }
    public PackageLibrary Packages { get; }
}

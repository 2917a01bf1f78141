namespace Doodlehouse.ContentBuilder.Sources;

/// <summary>Gives up on one thing being checked or baked; <see cref="ErrorList.Guard"/> records it and goes on.</summary>
public sealed class ContentException(Place place, string message) : Exception(message)
{
    public ContentException(XObject node, string message)
        : this(Place.Of(node), message) { }

    public Place Place { get; } = place;
}

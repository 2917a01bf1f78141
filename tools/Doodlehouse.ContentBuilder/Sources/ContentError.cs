namespace Doodlehouse.ContentBuilder.Sources;

/// <summary>A fault in the content. It prints in the form that MSBuild and editors link to the line.</summary>
public sealed record ContentError(Place Place, string Message)
{
    public override string ToString() => $"{Place}: error CONTENT: {Message}";
}

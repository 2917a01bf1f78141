namespace Doodlehouse.ContentBuilder;

/// <summary>How a run ended: the number of shipped files it wrote, and what is wrong with the content.</summary>
public sealed record BuildResult(int FilesBaked, IReadOnlyList<ContentError> Errors);

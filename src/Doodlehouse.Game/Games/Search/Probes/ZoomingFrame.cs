using Doodlehouse.Game.Games.Search.Marks;

namespace Doodlehouse.Game.Games.Search.Probes;

/// <summary>The frame of a probe game whose picture zooms.</summary>
public abstract class ZoomingFrame : Component
{
    /// <summary>Its pages are loading and playing.</summary>
    [PackageChild]
    public Controller ctrlState = null!;

    /// <summary>Where the level goes.</summary>
    [PackageChild]
    public Graph gpHolder = null!;

    [PackageChild]
    public CorrectMark comCorrect = null!;

    [PackageChild]
    public ErrorMark comError = null!;
}

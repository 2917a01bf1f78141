namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>A level window's frame that lays a level out as the level's hints ask.</summary>
public abstract class AdaptingFrame : Component
{
    /// <summary>Its pages are framed and full screen.</summary>
    [PackageChild]
    public Controller ctrlAdapt = null!;

    /// <summary>The area that the level is fitted into, which the page of <see cref="ctrlAdapt"/> lays out.</summary>
    [PackageChild]
    public Graph gpAdptHolder = null!;
}

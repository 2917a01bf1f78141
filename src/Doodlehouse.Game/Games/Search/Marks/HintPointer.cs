namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>The ring and finger of a hint.</summary>
public abstract class HintPointer : Component
{
    /// <summary>What the hint's shade leaves open.</summary>
    [PackageChild]
    public Widget imgBg = null!;

    public Rect FetchGlobalRect() => imgBg.GlobalBounds;
}

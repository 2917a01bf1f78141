namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>A shade over the screen with a hole around what a hint shows.</summary>
public abstract class HintShade : Component
{
    /// <summary>The hole.</summary>
    [PackageChild]
    public Widget gpMask = null!;

    public void UpdateMask(Rect rectGlobal)
    {
        var rect = GlobalToLocal(rectGlobal);
        gpMask.Size = rect.Size;
        gpMask.TopLeft = rect.Position;
    }
}

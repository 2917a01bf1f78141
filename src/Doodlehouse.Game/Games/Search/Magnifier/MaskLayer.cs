namespace Doodlehouse.Game.Games.Search.Magnifier;

/// <summary>The base of the layers that keep a mask under the lens. Their package says what it masks.</summary>
public abstract class MaskLayer : Component, IMaskTgt
{
    /// <summary>The mask that follows the lens.</summary>
    [PackageChild]
    public Graph imgMask = null!;

    public void UpdateMaskPos(Vector2 posMagnifier) => imgMask.Position = GlobalToLocal(posMagnifier);

    public void AlignMask(Graph maskInMagnifier, Rect rectGlobal)
    {
        var rect = GlobalToLocal(rectGlobal);
        (imgMask.Position, imgMask.Size) = (rect.Position, rect.Size);
    }
}

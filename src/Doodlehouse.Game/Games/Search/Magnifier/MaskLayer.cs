namespace Doodlehouse.Game.Games.Search.Magnifier;

/// <summary>The base of the layers that keep their child "imgMask" under the lens. Their package says what it masks.</summary>
public abstract class MaskLayer : Component, IMaskTgt
{
    private Graph Lens => Child<Graph>("imgMask");

    public void UpdateMaskPos(Vector2 posMagnifier) => Lens.Position = GlobalToLocal(posMagnifier);

    public void AlignMask(Graph maskInMagnifier, Rect rectGlobal)
    {
        var rect = GlobalToLocal(rectGlobal);
        (Lens.Position, Lens.Size) = (rect.Position, rect.Size);
    }
}

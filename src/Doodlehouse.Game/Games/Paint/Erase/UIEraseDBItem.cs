namespace Doodlehouse.Game.UI.EraseBase;

/// <summary>One footprint of the eraser in the mask layer.</summary>
public partial class UIEraseDBItem
{
    /// <summary>The outline, in fractions of the footprint's size.</summary>
    private Vector2[] _lstAnchors = [];

    /// <summary>The point of the outline farthest to one side of the movement, on the stage.</summary>
    public Vector2 posEdgeA { get; private set; }

    /// <summary>The one farthest to the other side.</summary>
    public Vector2 posEdgeB { get; private set; }

    public Vector2 posMidGlobal => gpMiddle.GlobalPosition;

    /// <summary>Finds <see cref="posEdgeA"/> and <see cref="posEdgeB"/> for a movement in that direction.</summary>
    public void CalculateEdgePos(Vector2 direction)
    {
        posEdgeA = LocalToGlobal(_lstAnchors.MinBy(Sideways) * Size);
        posEdgeB = LocalToGlobal(_lstAnchors.MaxBy(Sideways) * Size);

        float Sideways(Vector2 anchor) =>
            UnitCvtUtil.SignDistancePoint2Line(gpMiddle.Position, direction, anchor * Size);
    }

    protected override void OnBuilt() => InitAnchors();

    private void InitAnchors() => _lstAnchors = [.. gpEdge.Points.Select(point => (point + gpEdge.Position) / Size)];
}

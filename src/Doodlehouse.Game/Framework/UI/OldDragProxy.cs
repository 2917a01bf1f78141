namespace Doodlehouse.Game.Framework.UI;

/// <summary>The drag of a widget that is placed by its top-left corner and scaled about its pivot.</summary>
public sealed class OldDragProxy(Widget obj, Action<Vector2> onDragged) : DragProxyBase(obj, onDragged)
{
    protected override Vector2 Confine(Vector2 position, Rect border)
    {
        var highest = border.Position + objTgt.Pivot * (objTgt.ScaledSize - objTgt.Size);
        return Vector2.Min(highest, Vector2.Max(position, highest + border.Size - objTgt.ScaledSize));
    }
}

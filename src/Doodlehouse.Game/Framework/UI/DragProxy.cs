namespace Doodlehouse.Game.Framework.UI;

/// <summary>The drag of a widget that is anchored at its pivot.</summary>
public sealed class DragProxy(Widget obj, Action<Vector2> onDragged) : DragProxyBase(obj, onDragged)
{
    protected override Vector2 Confine(Vector2 position, Rect border)
    {
        var highest = border.Position + objTgt.Pivot * objTgt.ScaledSize;
        var lowest = highest + border.Size - objTgt.ScaledSize;

        // On an axis where the widget is smaller than the border the two swap, and it moves within the border.
        return Vector2.Clamp(position, Vector2.Min(lowest, highest), Vector2.Max(lowest, highest));
    }
}

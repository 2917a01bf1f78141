namespace Doodlehouse.Game.Games.Matching.Combine.Dragging;

/// <summary>Something on a combine level's stage that the finger can pick up and move.</summary>
public interface ICmbDragItem
{
    void OnDrop();

    /// <param name="deltaMove">The finger's movement, in the space of the item's parent.</param>
    void OnDrag(Vector2 deltaMove);

    void OnPicked();

    bool CanPick();

    /// <summary>Converts a screen position to the space of the item's parent. Without a parent it stays as it is.</summary>
    Vector2 Global2Parent(Vector2 pos);

    /// <summary>The point, in its parent, that a touch's distance is measured to.</summary>
    Vector2 FetchPos();
}

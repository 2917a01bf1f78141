namespace Doodlehouse.Game.Games.Matching.Combine.Dragging;

/// <summary>Everything that the finger can pick in the level being played.</summary>
public static class CmbPickUtil
{
    private static readonly List<ICmbDragItem> _lstItems = [];

    /// <summary>Converts a screen position to the level's stage. Null until a stage is in place.</summary>
    public static DelegateDef.calleePos2Pos? calleeGlobal2Piece { get; set; }

    public static void AddItem(ICmbDragItem item)
    {
        if (!_lstItems.Contains(item))
            _lstItems.Add(item);
    }

    public static void RemoveItem(ICmbDragItem item) => _lstItems.Remove(item);

    public static void Clear()
    {
        _lstItems.Clear();
        calleeGlobal2Piece = null;
    }

    /// <summary>The nearest pickable item within <paramref name="range"/>, or null.</summary>
    public static ICmbDragItem? SmartPick(Vector2 posLocal, float range) => PickAmong(_lstItems, posLocal, range);

    /// <summary>The nearest pickable one of <paramref name="items"/> within <paramref name="range"/>, or null.</summary>
    public static T? PickAmong<T>(IEnumerable<T> items, Vector2 posLocal, float range)
        where T : class, ICmbDragItem
    {
        T? nearest = null;
        foreach (var item in items.Where(item => item.CanPick()))
        {
            // A tie goes to the later item, which is the one drawn on top.
            var distance = Vector2.Distance(posLocal, item.FetchPos());
            if (distance <= range)
            {
                nearest = item;
                range = distance;
            }
        }

        return nearest;
    }
}

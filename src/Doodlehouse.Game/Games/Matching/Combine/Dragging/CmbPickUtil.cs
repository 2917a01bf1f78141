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

    /// <summary>
    /// Where <paramref name="item"/> may go when dragged towards <paramref name="to"/>: its position stays on its stage,
    /// since whatever is pushed off it might never again be the one nearest to a touch.
    /// </summary>
    public static Vector2 KeepOnStage(Widget item, Vector2 to) =>
        item.Parent is { } stage ? Vector2.Clamp(to, Vector2.Zero, stage.Size) : to;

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

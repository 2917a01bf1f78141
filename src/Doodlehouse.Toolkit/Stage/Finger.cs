namespace Doodlehouse.Toolkit;

/// <summary>One touch, from the moment it comes down until it is lifted.</summary>
public sealed class Finger
{
    internal Finger(int id, Vector2 start, Widget target)
    {
        Id = id;
        Start = Position = start;
        FirstTarget = target;
        BelongsToOverlay = target.IsWithin(Stage.Overlay);
    }

    public int Id { get; }
    public Vector2 Start { get; }
    public Vector2 Position { get; internal set; }

    internal Widget FirstTarget { get; }
    internal bool BelongsToOverlay { get; }
    internal bool ClickCancelled { get; set; }
    internal List<Widget> Captors { get; } = [];

    /// <summary>The one event that tells of all its moves.</summary>
    internal TouchEvent MoveEvent => field ??= new TouchEvent(this, FirstTarget);

    /// <summary>The widget under the finger and its ancestors.</summary>
    internal Widget[] Hovered { get; set; } = [];
}

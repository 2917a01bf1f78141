namespace Doodlehouse.Game.Games.Search.Magnifier;

internal static class DragLimits
{
    /// <summary>Keeps a widget's middle on the stage, since a mouse can go on dragging beyond the window's edge.</summary>
    public static void KeepDragOnStage(this Widget widget) =>
        widget.Dragger.Started += _ =>
            widget.Dragger.Bounds = new Rect(widget.GlobalPosition - widget.GlobalCenter, Stage.Root.Size);
}

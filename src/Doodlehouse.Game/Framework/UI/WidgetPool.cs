namespace Doodlehouse.Game.Framework.UI;

/// <summary>Idle widgets of one kind, reused in the order in which they came back.</summary>
public sealed class WidgetPool<T>(Func<T> create)
    where T : Widget
{
    private readonly Queue<T> _idle = [];

    /// <summary>A visible widget without a parent.</summary>
    public T Fetch()
    {
        var widget = _idle.TryDequeue(out var idle) ? idle : create();
        widget.Visible = true;
        return widget;
    }

    /// <summary>Takes the widget off its parent and keeps it, unless it has been disposed with that parent.</summary>
    public void Recycle(T widget)
    {
        if (widget.IsDisposed || _idle.Contains(widget))
            return;

        widget.RemoveFromParent();
        widget.Visible = false;
        _idle.Enqueue(widget);
    }
}

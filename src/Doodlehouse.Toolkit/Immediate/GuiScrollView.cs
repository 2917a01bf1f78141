namespace Doodlehouse.Toolkit;

/// <summary>The scrolling part of <see cref="Gui.ScrollView"/>.</summary>
internal sealed class GuiScrollView : Component
{
    private readonly Scroller _scroller;
    private float _reported;

    public GuiScrollView()
    {
        Opaque = Clip = true;
        Content = Add(new Gui());
        _scroller = MakeScrollable(ScrollAxis.Vertical);
    }

    public Gui Content { get; }

    /// <summary>Follows <paramref name="scroll"/> if the owner has changed it, and otherwise the user.</summary>
    /// <returns>How far it is scrolled now.</returns>
    public float Show(float scroll, Func<Gui, Rect, float> describe)
    {
        var moved = scroll != _reported;
        var inView = new Rect(0, moved ? scroll : _scroller.Position, Width, Height);
        Content.Pass(gui => Content.Height = describe(gui, inView));
        if (moved || _scroller.Position > _scroller.Range)
        {
            _scroller.Position = inView.Y;
        }

        return _reported = _scroller.Position;
    }
}

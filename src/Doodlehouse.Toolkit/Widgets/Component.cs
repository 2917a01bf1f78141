namespace Doodlehouse.Toolkit;

/// <summary>A widget that holds others, with the controllers and transitions that drive them.</summary>
public partial class Component : Widget
{
    private readonly List<Widget> _children = [];
    private readonly List<Controller> _controllers = [];
    private readonly List<Transition> _transitions = [];

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Widget> Children => _children;

    public IReadOnlyList<Controller> Controllers => _controllers;
    public IReadOnlyList<Transition> Transitions => _transitions;

    /// <summary>The address of the package item it was built from; null for a group or one made in code.</summary>
    public string? SourceUrl { get; internal set; }

    /// <summary>Whether its empty area takes touches.</summary>
    public bool Opaque { get; set; }

    /// <summary>Null unless it scrolls.</summary>
    public Scroller? Scroller { get; private set; }

    /// <summary>A group is part of the component around it, which finds the group's children as its own.</summary>
    internal bool IsGroup { get; init; }

    /// <summary>The tint of its child "icon", or else of its child "imgBg".</summary>
    public override Color Color
    {
        get => Tinted?.Color ?? Color.White;
        set => Tinted?.Color = value;
    }

    private Widget? Tinted => Find("icon") ?? Find("imgBg");

    public T Add<T>(T child)
        where T : Widget => Insert(_children.Count, child);

    /// <summary>Puts a widget at a depth, taking it from wherever it was. An index past the top means the top.</summary>
    public T Insert<T>(int index, T child)
        where T : Widget
    {
        var moving = child.Parent == this;
        if (moving)
            _children.Remove(child);
        else
            child.RemoveFromParent();

        _children.Insert(Math.Min(index, _children.Count), child);
        if (moving)
            Invalidate();
        else
            child.AttachTo(this);
        OnChildrenChanged();
        return child;
    }

    /// <summary>Takes a child out without disposing it.</summary>
    public void Remove(Widget child)
    {
        if (!_children.Remove(child))
            return;

        child.AttachTo(null);
        OnChildrenChanged();
    }

    public void DisposeChildren()
    {
        foreach (var child in _children.ToArray())
            child.Dispose();
    }

    public int IndexOf(Widget child) => _children.IndexOf(child);

    /// <summary>The child of that name (looking into its groups too) or at the end of a dotted path, or null.</summary>
    public Widget? Find(string name)
    {
        if (name.IndexOf('.') is var dot and >= 0)
            return (Find(name[..dot]) as Component)?.Find(name[(dot + 1)..]);

        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
        }

        foreach (var child in _children)
        {
            if (child is Component { IsGroup: true } group && group.Find(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A child that the package must provide.</summary>
    public T Child<T>(string name)
        where T : Widget => Find(name) as T ?? throw Missing(typeof(T).Name, name);

    /// <summary>Everything it holds at any depth, in drawing order.</summary>
    public IEnumerable<Widget> Descendants() =>
        _children.SelectMany(child => child is Component inner ? inner.Descendants().Prepend(child) : [child]);

    public Controller? FindController(string name) => _controllers.Find(controller => controller.Name == name);

    public Controller Controller(string name) => FindController(name) ?? throw Missing("controller", name);

    public Transition? FindTransition(string name) => _transitions.Find(transition => transition.Name == name);

    public Transition Transition(string name) => FindTransition(name) ?? throw Missing("transition", name);

    public Scroller MakeScrollable(ScrollAxis axis)
    {
        Clip = Opaque = true;
        return Scroller ??= new Scroller(this, axis);
    }

    public override void Dispose()
    {
        if (IsDisposed)
            return;

        Newest.Forget(this);
        base.Dispose();
        DisposeChildren();
    }

    /// <summary>Fills the fields of a generated skin class.</summary>
    protected internal virtual void BindChildren() { }

    /// <summary>Called when its own children are built and bound, before it is given its instance's attributes.</summary>
    protected internal virtual void OnBuilt() { }

    protected override void OnSizeChanged(Vector2 before)
    {
        for (var i = 0; i < _children.Count; i++)
            _children[i].FollowParentSize(before, Size);
        Scroller?.Revalidate();
    }

    internal void Add(Controller controller) => _controllers.Add(controller);

    internal void Add(Transition transition) => _transitions.Add(transition);

    internal override void Configure(PackageNode node)
    {
        base.Configure(node);
        Opaque = node.Flag("opaque") ?? Opaque;
        Clip = node.Flag("clip") ?? Clip;
        ReverseMask = node.Flag("reverseMask") ?? ReverseMask;
        if (node.Text("mask") is { } mask)
            Mask = Child<Widget>(mask);
        if (node.Choice<ScrollAxis>("scroll") is { } axis)
            MakeScrollable(axis);
        if (node.Kind == "use" && node.Text("pages") is { } pages)
            PageSelector.Select(this, pages);
    }

    private protected virtual void OnChildrenChanged() { }

    private protected override void PassOnStageChange()
    {
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.SetOnStage(IsOnStage);
        }

        foreach (var transition in _transitions)
            transition.OnStageChanged();
    }

    private InvalidOperationException Missing(string what, string name) =>
        new($"{SourceUrl ?? ToString()} has no {what} named \"{name}\".");
}

namespace Doodlehouse.Toolkit;

/// <summary>Anything that can be placed on the stage.</summary>
/// <remarks>Its local space has the origin at its top-left corner, whatever its pivot.</remarks>
public abstract partial class Widget : IDisposable
{
    private bool _visible = true;
    private bool _concealed;
    private float _alpha = 1;

    public event Action? AddedToStage;

    public string Name { get; set; } = "";

    /// <summary>A free string from the package, for code to interpret.</summary>
    public string? Data { get; set; }

    public Component? Parent => Holder as Component;
    public bool IsOnStage { get; private set; }
    public bool IsDisposed { get; private set; }
    public bool Touchable { get; set; } = true;

    /// <summary>The component or loader that draws this widget.</summary>
    internal Widget? Holder { get; private set; }

    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value)
                return;

            _visible = value;
            VisibilityChanged();
        }
    }

    /// <summary>Hides the widget whatever <see cref="Visible"/> and its pages say.</summary>
    public bool Concealed
    {
        get => _concealed;
        set
        {
            _concealed = value;
            Holder?.Invalidate();
        }
    }

    /// <summary>Whether it is visible and on a page that shows it. Its ancestors play no part.</summary>
    public bool IsShown => _visible && !_concealed && _pagesHiding == 0;

    /// <summary>Whether it is on the stage with itself and all its ancestors shown.</summary>
    public bool IsShownOnStage => IsOnStage && IsShown && (Holder?.IsShownOnStage ?? true);

    public float Alpha
    {
        get => _alpha;
        set
        {
            if (_alpha == value)
                return;

            _alpha = value;
            IsSwayed = Activity.IsSwaying;
            if (IsShown)
                Holder?.Invalidate();
            OnAlphaChanged();
        }
    }

    /// <summary>The text of a text widget or the title of a label; other widgets have none.</summary>
    public virtual string? Text
    {
        get => null;
        set { }
    }

    /// <summary>The address of the picture that an image, loader or label shows; other widgets have none.</summary>
    public virtual string? Icon
    {
        get => null;
        set { }
    }

    /// <summary>The tint of a picture, the fill of a shape or the colour of a text.</summary>
    public virtual Color Color
    {
        get => Color.White;
        set { }
    }

    /// <summary>Whether <paramref name="ancestor"/> is this widget or holds it, at any depth.</summary>
    public bool IsWithin(Widget ancestor) => this == ancestor || (Holder?.IsWithin(ancestor) ?? false);

    public void RemoveFromParent() => Parent?.Remove(this);

    /// <summary>Takes the widget off the stage for good. Its timers, tweens and transitions end with it.</summary>
    public virtual void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        RemoveFromParent();
        ReleaseDrawing();
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    /// <summary>Called when the package has given it its own attributes, before it joins its parent.</summary>
    protected internal virtual void OnBeforeAdded() { }

    /// <summary>Called when it and all its siblings are in their parent, with their gears applied.</summary>
    protected internal virtual void OnAfterAdded() { }

    protected virtual void OnAlphaChanged() { }

    protected virtual void OnVisibilityChanged() { }

    protected virtual void OnAddedToStage() { }

    protected virtual void OnRemovedFromStage() { }

    /// <summary>Takes the attributes that the package gives this widget.</summary>
    internal virtual void Configure(PackageNode node)
    {
        Name = node.Text("name") ?? Name;
        Data = node.Text("data") ?? Data;
        ConfigurePlacement(node);
        Alpha = node.Number("alpha") ?? Alpha;
        Visible = node.Flag("visible") ?? Visible;
        Touchable = node.Flag("touchable") ?? Touchable;
        Draggable = node.Flag("draggable") ?? Draggable;
        Grayed = node.Flag("grayed") ?? Grayed;
        Blur = node.Number("blur") ?? Blur;
        Brightness = node.Number("brightness") ?? Brightness;
        Blend = node.Choice<Blend>("blend") ?? Blend;
        if (node.Color("color") is { } color)
            Color = color;
    }

    internal void AttachTo(Widget? holder)
    {
        Holder?.Invalidate();
        Holder = holder;
        holder?.Invalidate();
        SetOnStage(holder?.IsOnStage ?? false);
    }

    internal void SetOnStage(bool onStage)
    {
        if (IsOnStage == onStage)
            return;

        IsOnStage = onStage;
        PassOnStageChange();
        if (onStage)
        {
            AddedToStage?.Invoke();
            OnAddedToStage();
        }
        else
        {
            OnRemovedFromStage();
        }
    }

    /// <summary>Brings what this widget holds into line with <see cref="IsOnStage"/>.</summary>
    private protected virtual void PassOnStageChange() { }

    private void VisibilityChanged()
    {
        Holder?.Invalidate();
        OnVisibilityChanged();
    }
}

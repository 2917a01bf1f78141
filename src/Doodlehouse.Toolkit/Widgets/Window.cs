namespace Doodlehouse.Toolkit;

/// <summary>A component on the root that loads its sources when it is first shown, and animates in and out.</summary>
public class Window : Component
{
    private readonly List<IWindowSource> _sources = [];
    private Component? _content;
    private bool _initialised;

    public Window() => Newest.Note(this);

    /// <summary>The component that fills the window. The window takes its size, and it follows the window's.</summary>
    public Component? Content
    {
        get => _content;
        set
        {
            _content?.RemoveFromParent();
            _content = value;
            if (value is null)
                return;

            Size = value.Size;
            Add(value).FillParent();
        }
    }

    /// <summary>The content's child named "frame", or null.</summary>
    public Component? Frame => _content?.Find("frame") as Component;

    public bool IsShowing => Parent is not null;

    public void AddSource(IWindowSource source) => _sources.Add(source);

    /// <summary>Puts the window on top of the root.</summary>
    public void Show() => Stage.Root.Add(this);

    /// <summary>Starts the hide animation of a window that is showing.</summary>
    public void Hide()
    {
        if (IsShowing)
            DoHideAnimation();
    }

    /// <summary>Takes the window off the stage without disposing it.</summary>
    public void HideImmediately() => RemoveFromParent();

    public void BringToFront()
    {
        if (Parent is { } parent && parent.Children[^1] != this)
            parent.Add(this);
    }

    /// <summary>Called once, when its sources are loaded.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnShown() { }

    /// <summary>Called when it has left the stage.</summary>
    protected virtual void OnHide() { }

    /// <summary>Called in every frame while it is on the stage.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>An override must end in <see cref="OnShown"/>.</summary>
    protected virtual void DoShowAnimation() => OnShown();

    /// <summary>An override must end in <see cref="HideImmediately"/>.</summary>
    protected virtual void DoHideAnimation() => HideImmediately();

    protected sealed override void OnAddedToStage()
    {
        Timers.EveryFrame(this, OnUpdate);
        if (_initialised)
            DoShowAnimation();
        else
            LoadNextSource();
    }

    protected sealed override void OnRemovedFromStage()
    {
        Timers.Cancel(OnUpdate);
        OnHide();
    }

    private void LoadNextSource()
    {
        if (IsDisposed || _initialised)
            return;

        if (_sources.Find(source => !source.Loaded) is { } pending)
        {
            pending.Load(LoadNextSource);
            return;
        }

        _initialised = true;
        OnInit();
        if (IsOnStage)
            DoShowAnimation();
    }
}

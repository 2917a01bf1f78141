namespace Doodlehouse.Game.Games.Search.Probes;

/// <summary>A tap target laid over a level's picture.</summary>
/// <remarks>
/// Its task is written into its label: the title is the text, the font size is the order or group, and the brightness
/// of the title colour is the zoom of its hint.
/// </remarks>
/// <typeparam name="TProbe">The kind's probe class. Each has its own registry.</typeparam>
public abstract class TaskProbe<TProbe> : Label, ITipsProbe
    where TProbe : TaskProbe<TProbe>
{
    /// <summary>A miss this close to a probe's centre counts as a tap on it.</summary>
    private const float SnapRange = 80;

    private const float KeepZoom = -1;

    private AgileClickProxy? _proxyClick;

    /// <summary>The point that a hint aims at, when the probe has no pivot of its own.</summary>
    [PackageChild]
    public Graph gpMiddle = null!;

    /// <summary>Where the author laid the probe; hidden in play.</summary>
    [PackageChild]
    public Image imgMask = null!;

    /// <summary>The live probes of this class.</summary>
    public static IReadOnlyList<TProbe> Tasks => _lstTasks;

    public string? strTask { get; set; }
    public int orderTask { get; set; }
    public float scale4Tips { get; private set; }

    public Vector2 posMiddleIgnorePivot => GlobalCenter;

    /// <summary>Whether the player is looking for it now.</summary>
    public abstract bool IsWanted { get; }

    protected static List<TProbe> _lstTasks { get; } = [];

    public static void AddTask(TProbe probe)
    {
        if (!_lstTasks.Contains(probe))
            _lstTasks.Add(probe);
    }

    public static void RemoveTask(TProbe probe) => _lstTasks.Remove(probe);

    /// <summary>Passes the nearest wanted probe within reach of a miss.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool SmartCorrectFixer(Vector2 posGlobal)
    {
        TProbe? nearest = null;
        var range = SnapRange;
        foreach (var probe in _lstTasks.Where(probe => probe.IsWanted))
        {
            // A tie goes to the later probe.
            var distance = Vector2.Distance(posGlobal, probe.posMiddleIgnorePivot);
            if (distance <= range)
                (nearest, range) = (probe, distance);
        }

        nearest?.ShowPass();
        return nearest is not null;
    }

    /// <summary>Points the tip window at the first wanted probe.</summary>
    public static void UseTips()
    {
        if (_lstTasks.Find(probe => probe.IsWanted) is { } probe && !WindowManager.IsOpened(WindowId.RIDDLE_TIP))
            WindowManager.Open(() => new RiddleTipWindow(probe));
    }

    public Vector2 FetchTipPos() => Pivot == Vector2.Zero ? gpMiddle.GlobalPosition : LocalToGlobal(Pivot * Size);

    public float FetchTipScale() => scale4Tips;

    public Widget FetchRawObj() => this;

    public virtual void activeTask(bool active) => Visible = Touchable = active;

    /// <summary>Counts it as found.</summary>
    public abstract void ShowPass();

    public override void Dispose()
    {
        _proxyClick?.Dispose();
        _proxyClick = null;
        RemoveTask((TProbe)this);
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        AddTask((TProbe)this);

        // The mask only shows an author where the probe lies.
        imgMask.Visible = false;
        _proxyClick = new AgileClickProxy(this, OnClick);
    }

    protected override void OnAfterAdded()
    {
        if (Authored is null)
            return;

        strTask = Authored.Title;
        orderTask = Authored.FontSize;
        scale4Tips = Authored.TitleColor is { } color ? Math.Max(color.R, Math.Max(color.G, color.B)) : KeepZoom;
    }

    private void OnClick(TouchEvent touch)
    {
        // The picture underneath would take the same tap for a miss.
        touch.StopPropagation();
        if (IsWanted)
            ShowPass();
    }
}

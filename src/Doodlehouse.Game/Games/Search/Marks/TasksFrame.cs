namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>The task's text and a wobbling row of stars, one for each task.</summary>
/// <typeparam name="TFrame">The package's frame class. Each has its own <see cref="inst"/>.</typeparam>
public abstract class TasksFrame<TFrame> : Component
    where TFrame : TasksFrame<TFrame>
{
    private const int SeveralTasksPage = 0;
    private const int SingleTaskPage = 1;
    private const int LitPage = 1;

    private int _cntCrt;
    private TimeTickerDistortionFilter? _filterStar;

    [PackageChild]
    public Controller ctrlState = null!;

    [PackageChild]
    public TextBlock lblTasks = null!;

    /// <summary>The stars, one <see cref="TaskStar"/> for each task.</summary>
    [PackageChild]
    public ListView lstStar = null!;

    [PackageChild]
    public Transition tlCrt = null!;

    /// <summary>The frame that was built last, while it lives.</summary>
    public static TFrame? inst => Newest.Of<TFrame>();

    public void InitTaskCnt(int cntTotal)
    {
        _cntCrt = 0;
        lstStar.DisposeChildren();
        lstStar.Count = cntTotal;
        ctrlState.Page = cntTotal < 2 ? SingleTaskPage : SeveralTasksPage;
    }

    public void SetNewTask(string? strTask) => lblTasks.Text = strTask;

    public void OnCorrect()
    {
        _cntCrt++;
        tlCrt.Play();
        foreach (var star in lstStar.Children.Take(_cntCrt).Cast<TaskStar>())
            star.ctrlSelected.Page = LitPage;
    }

    public void InitFilter()
    {
        _filterStar = new TimeTickerDistortionFilter
        {
            deltaExtend = 8,
            strength = 0.01f,
            DistorRatio = 4,
        };
        _filterStar.BlitTarget(lstStar);
    }

    public void RemoveFilter()
    {
        _filterStar?.Dispose();
        _filterStar = null;
    }

    public override void Dispose()
    {
        RemoveFilter();
        base.Dispose();
    }

    protected override void OnBuilt() => InitFilter();
}

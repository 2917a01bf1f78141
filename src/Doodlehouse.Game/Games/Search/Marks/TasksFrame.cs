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

    /// <summary>The frame that was built last, while it lives.</summary>
    public static TFrame? inst => Newest.Of<TFrame>();

    private ListView Stars => Child<ListView>("lstStar");

    public void InitTaskCnt(int cntTotal)
    {
        _cntCrt = 0;
        Stars.DisposeChildren();
        Stars.Count = cntTotal;
        Controller("ctrlState").Page = cntTotal < 2 ? SingleTaskPage : SeveralTasksPage;
    }

    public void SetNewTask(string? strTask) => Child<TextBlock>("lblTasks").Text = strTask;

    public void OnCorrect()
    {
        _cntCrt++;
        Transition("tlCrt").Play();
        foreach (var star in Stars.Children.Take(_cntCrt).Cast<Component>())
            star.Controller("ctrlSelected").Page = LitPage;
    }

    public void InitFilter()
    {
        _filterStar = new TimeTickerDistortionFilter
        {
            deltaExtend = 8,
            strength = 0.01f,
            DistorRatio = 4,
        };
        _filterStar.BlitTarget(Stars);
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

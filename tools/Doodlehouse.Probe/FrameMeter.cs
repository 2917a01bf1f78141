namespace Doodlehouse.Probe;

/// <summary>Runs the window's frames at their real pace, and notes what each one costs.</summary>
internal sealed class FrameMeter(WindowLoop loop)
{
    private readonly List<FrameCost> _frames = [];
    private readonly SteadyClock _clock = new();

    /// <summary>When the latest frame began.</summary>
    public Moment Began { get; private set; }

    /// <summary>When the latest frame had been shown.</summary>
    public Moment Ended { get; private set; }

    public void RunFrame()
    {
        loop.Rest();
        _clock.Tick();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Began = Moment.Now;
        if (!loop.Advance())
            throw new OperationCanceledException("The window was closed.");

        var drew = loop.Show();
        Ended = Moment.Now;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        _frames.Add(new FrameCost(Ended - Began, bytes, drew));
    }

    /// <summary>The frames that run during <paramref name="play"/>.</summary>
    public List<FrameCost> Measure(Action play)
    {
        var first = _frames.Count;
        play();
        return _frames[first..];
    }

    /// <summary>Reports on the frames that drew; the others would only flatter.</summary>
    public static void Report(string name, List<FrameCost> frames)
    {
        var drawn = frames.FindAll(frame => frame.Drew);
        Figures.ReportSpread(name, drawn.ConvertAll(frame => frame.Time));
        Figures.Report($"{name} frames", drawn.Count);
        Figures.Report($"{name} allocating", drawn.Count(frame => frame.Bytes > 0));
    }
}

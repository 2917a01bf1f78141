using System.Globalization;

namespace Doodlehouse.Probe;

/// <summary>Runs the window's frames at their real pace, and notes what each one costs.</summary>
internal sealed class FrameMeter(WindowLoop loop)
{
    /// <summary>One more than the frames above the 99th percentile of a few hundred.</summary>
    private const int SlowestListed = 6;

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

        var advanced = Moment.Now;
        var drew = loop.Show();
        Ended = Moment.Now;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        _frames.Add(new FrameCost(Ended - Began, advanced - Began, bytes, drew));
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
        ListSlowest(name, drawn);
    }

    /// <summary>
    /// Names the frames that decide the 99th percentile, with the share that advancing the game took, on the error
    /// output, which the benchmark passes on to the terminal.
    /// </summary>
    private static void ListSlowest(string name, List<FrameCost> drawn)
    {
        var slowest = drawn.Index().OrderByDescending(frame => frame.Item.Time.Real).Take(SlowestListed);
        foreach (var (index, frame) in slowest.OrderBy(frame => frame.Index))
            Console.Error.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{name} frame {index + 1} of {drawn.Count}: {frame.Time.Real:0.0} ms, advancing {frame.Advancing.Real:0.0}, cpu {frame.Time.Cpu:0.0}"
                )
            );
    }
}

namespace Doodlehouse.Probe;

/// <summary>A reading of two clocks, in milliseconds; or the difference between two readings.</summary>
/// <param name="Real">Real time, which is the same in every process.</param>
/// <param name="Cpu">The processor time of all this process's threads, which other programs disturb much less.</param>
internal readonly record struct Moment(double Real, double Cpu)
{
    public static Moment Now =>
        new(Stopwatch.GetElapsedTime(0).TotalMilliseconds, Environment.CpuUsage.TotalTime.TotalMilliseconds);

    public static Moment operator -(Moment later, Moment earlier) =>
        new(later.Real - earlier.Real, later.Cpu - earlier.Cpu);
}

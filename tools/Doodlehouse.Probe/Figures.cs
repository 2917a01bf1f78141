using System.Globalization;

namespace Doodlehouse.Probe;

/// <summary>Hands what was measured to the benchmark: a name and a number on each line of the output.</summary>
internal static class Figures
{
    public static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}={value}"));

    public static void Report(string name, Moment time)
    {
        Report(name, time.Real);
        Report($"{name} cpu", time.Cpu);
    }

    public static void ReportMemory(string name)
    {
        Report(name, Environment.WorkingSet / (1024.0 * 1024));
        MemoryShares.Report(name);
    }

    /// <summary>The median and the 99th percentile.</summary>
    public static void ReportSpread(string name, IReadOnlyCollection<Moment> times)
    {
        Report($"{name} median", Percentile(0.5));
        Report($"{name} p99", Percentile(0.99));

        Moment Percentile(double share)
        {
            var rank = (int)Math.Ceiling(times.Count * share) - 1;
            return new Moment(
                times.Select(time => time.Real).Order().ElementAt(rank),
                times.Select(time => time.Cpu).Order().ElementAt(rank)
            );
        }
    }
}

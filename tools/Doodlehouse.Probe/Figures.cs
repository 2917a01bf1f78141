using System.Globalization;

namespace Doodlehouse.Probe;

/// <summary>Hands what was measured to the benchmark: a name and a number on each line of the output.</summary>
internal static class Figures
{
    public static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}={value}"));

    /// <summary>The stopwatch is the same in every process, so the benchmark can subtract the moment of the launch.</summary>
    public static void ReportMoment(string name) => Report(name, Stopwatch.GetTimestamp());

    public static void ReportMemory(string name) => Report(name, Environment.WorkingSet / (1024.0 * 1024));

    /// <summary>The median and the 99th percentile.</summary>
    public static void ReportSpread(string name, IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        Report($"{name} median", sorted[sorted.Length / 2]);
        Report($"{name} p99", sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1]);
    }
}

using System.Collections.Concurrent;

namespace Doodlehouse.Workbench;

/// <summary>How many of a verb's long jobs run side by side.</summary>
internal sealed class JobsOption : Option<int>
{
    public JobsOption()
        : base("--jobs")
    {
        Description = "How many games run side by side";
        DefaultValueFactory = _ => Environment.ProcessorCount;
    }

    /// <summary>Runs the jobs from 0 to below <paramref name="count"/>, beginning them in order.</summary>
    public void Share(ParseResult line, int count, Action<int> job) =>
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, line.GetValue(this)) },
            job
        );
}

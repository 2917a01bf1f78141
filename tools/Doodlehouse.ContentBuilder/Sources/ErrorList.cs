using System.Collections.Concurrent;

namespace Doodlehouse.ContentBuilder.Sources;

/// <summary>Gathers faults from any thread, so that one run reports them all.</summary>
public sealed class ErrorList
{
    private readonly ConcurrentBag<ContentError> _errors = [];

    public bool Any => !_errors.IsEmpty;

    public void Add(Place place, string message) => _errors.Add(new ContentError(place, message));

    public void Add(XObject node, string message) => Add(Place.Of(node), message);

    /// <summary>Runs <paramref name="work"/>, recording a <see cref="ContentException"/> if it throws one.</summary>
    public void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            Add(fault.Place, fault.Message);
        }
    }

    /// <summary>Runs <paramref name="work"/> on all the items in parallel, each under its own guard.</summary>
    public void GuardEach<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEach(items, item => Guard(() => work(item)));

    public IReadOnlyList<ContentError> Sorted() =>
        [.. _errors.Distinct().OrderBy(error => error.Place.File).ThenBy(error => error.Place.Line)];
}

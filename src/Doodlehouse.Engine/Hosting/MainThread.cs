using System.Collections.Concurrent;

namespace Doodlehouse.Engine;

/// <summary>The way onto the thread that runs the frames, and off it.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static readonly AutoResetEvent WorkDone = new(false);
    private static int _threadId = Environment.CurrentManagedThreadId;
    private static bool _waitsForWork;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>Has an action run at the start of the next frame. Callable from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>
    /// Does <paramref name="work"/> in the background and hands its result to <paramref name="done"/> in a later frame.
    /// An error of the work goes to <paramref name="failed"/> instead, or to the log when that is not given.
    /// </summary>
    public static void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null)
    {
        if (_waitsForWork)
            Post(() => Work()());
        else
            Task.Run(() =>
            {
                Post(Work());
                WorkDone.Set();
            });

        Action Work()
        {
            try
            {
                var result = work();
                return () => done(result);
            }
            catch (Exception error)
            {
                return failed is null ? () => Log.Error("Background work failed", error) : () => failed(error);
            }
        }
    }

    /// <summary>
    /// Starts <paramref name="work"/> in the background at once, for a result that a later step takes. A host that waits
    /// for background work has it done here and now instead, so that its frames stay the same.
    /// </summary>
    public static Task<T> Start<T>(Func<T> work) => _waitsForWork ? Task.FromResult(work()) : Task.Run(work);

    internal static void Adopt(bool waitsForWork) =>
        (_threadId, _waitsForWork) = (Environment.CurrentManagedThreadId, waitsForWork);

    /// <summary>Sleeps, but no longer than until some background work has a result for the next frame.</summary>
    /// <returns>Whether it has.</returns>
    internal static bool SleepUntilWorkIsDone(TimeSpan longest) => WorkDone.WaitOne(longest);

    internal static void RunPosted()
    {
        WorkDone.Reset();

        // What these actions post belongs to the next frame.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Guard.Run(action);
    }
}

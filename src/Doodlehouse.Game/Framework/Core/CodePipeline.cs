namespace Doodlehouse.Game.Framework.Core;

/// <summary>Work that can wait for the next frame, spread over frames when there is much of it. Main thread only.</summary>
public static class CodePipeline
{
    /// <summary>The real time after which a drain starts no further action.</summary>
    public const float PROCESS_DUR_SEC = 0.016f;

    private static readonly Queue<Action> _lstCallee = [];

    /// <summary>Queues the action behind the others. It never runs inside this call.</summary>
    public static void Push4Invoke(Action action) => _lstCallee.Enqueue(action);

    /// <summary>
    /// Runs queued actions, at least one, until the budget is spent. An error ends the drain and reaches the caller; the
    /// actions behind it run in the next frame.
    /// </summary>
    public static void OnMainThreadUpdate()
    {
        var start = Clock.RealTimeNow;
        while (_lstCallee.TryDequeue(out var action))
        {
            action();
            if (Clock.RealTimeNow - start >= PROCESS_DUR_SEC)
                return;
        }
    }
}

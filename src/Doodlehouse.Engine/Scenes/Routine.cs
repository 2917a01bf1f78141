/*
 * Advances the innermost of nested enumerators, at most once a frame, until one yields something
 * other than an enumerator; a finished one hands back to its caller within the same frame.
 */
using System.Collections;

namespace Doodlehouse.Engine;

/// <summary>Work that spans frames; see <see cref="SceneComponent.StartRoutine"/>. An error ends it and is logged.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _callers = [];
    private long _resumedInFrame = -1;

    internal Routine(IEnumerator steps) => _callers.Push(steps);

    public bool IsRunning => _callers.Count > 0;

    public void Stop() => _callers.Clear();

    internal void Resume()
    {
        // StartRoutine may already have run a step in this frame.
        if (_resumedInFrame == Clock.Frame)
            return;

        _resumedInFrame = Clock.Frame;
        if (!Guard.Run(this, static routine => routine.RunToNextWait()))
            Stop();
    }

    private void RunToNextWait()
    {
        while (_callers.TryPeek(out var steps))
        {
            // The step itself may call Stop and empty the stack, hence TryPop, and IsRunning
            // before a push.
            if (!steps.MoveNext())
                _callers.TryPop(out _);
            else if (IsRunning && steps.Current is IEnumerator inner)
                _callers.Push(inner);
            else
                return;
        }
    }
}

namespace Doodlehouse.Engine;

/// <summary>Runs a callback so that its error is logged and the frame goes on.</summary>
public static class Guard
{
    /// <returns>Whether the callback ran to its end.</returns>
    public static bool Run(Action action) => Run(action, static callback => callback());

    /// <summary>The form for every-frame use: a static lambda and its state allocate nothing.</summary>
    public static bool Run<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Unhandled error in frame {Clock.Frame}", error);
            return false;
        }
    }

    /// <summary>Calls every listener, whether or not an earlier one failed.</summary>
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener);
    }
}

namespace Doodlehouse.Game.Services.Sdk;

/// <summary>The hop from the threads of the outside services to the main thread.</summary>
public sealed class ThirdThread
{
    public static ThirdThread inst { get; } = new();

    /// <summary>Until start-up sets this, whatever is posted is lost.</summary>
    public ThirdEventMainThread? mainThread { get; set; }

    /// <summary>Runs a callback as a task of <paramref name="scheduler"/>, or at once if there is none.</summary>
    public static void TaskSchedulerRunCallback<T>(TaskScheduler? scheduler, Action<T>? callback, T argument)
    {
        if (scheduler is null)
        {
            callback?.Invoke(argument);
        }
        else if (callback is not null)
        {
            new Task(() => callback(argument)).Start(scheduler);
        }
    }

    public void MainThreadRun(Action action) => mainThread?.Invoke(action);

    public void MainThreadRun<T>(Action<T>? callback, T argument)
    {
        if (callback is not null)
        {
            MainThreadRun(() => callback(argument));
        }
    }
}

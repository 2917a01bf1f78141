namespace Doodlehouse.Toolkit;

/// <summary>Delayed and repeated calls on game time, which end with their owner.</summary>
/// <remarks>A timer is known by its callback: setting one for the same callback again restarts it.</remarks>
public static class Timers
{
    public static WidgetTimer After(Widget owner, float seconds, Action callback) =>
        Every(owner, seconds, callback, times: 1);

    public static WidgetTimer EveryFrame(Widget owner, Action callback) => Every(owner, 0, callback);

    /// <param name="times">0 for ever.</param>
    public static WidgetTimer Every(Widget owner, float interval, Action callback, int times = 0)
    {
        Cancel(callback);
        var timer = new WidgetTimer(owner, interval, times, callback);
        timer.Start();
        return timer;
    }

    public static bool IsSet(Action callback) => Find(callback) is not null;

    public static void Cancel(Action callback) => Find(callback)?.End();

    private static WidgetTimer? Find(Action callback)
    {
        foreach (var activity in Activity.Listed)
        {
            if (activity is WidgetTimer { IsRunning: true } timer && timer.Callback == callback)
                return timer;
        }

        return null;
    }
}

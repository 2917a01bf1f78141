namespace Doodlehouse.Game.Framework.Core;

/// <summary>Timers in scaled game time, so they stand still while the time scale is 0. Main thread only.</summary>
public static class TimeManager
{
    private const float NextTick = 0.001f;

    private static readonly OrderedDictionary<uint, TimerStruct> _dicTimer = [];
    private static uint _timeId;
    private static float _playingTime;

    /// <summary>Adds a timer that fires <paramref name="repeatCount"/> times, or for ever if that is 0 or less.</summary>
    /// <returns>Its id; ids count from 1 and are not reused.</returns>
    public static uint Add(float interval, Action callBack, int repeatCount, object? target = null)
    {
        _dicTimer[++_timeId] = new TimerStruct(_timeId, interval, callBack, repeatCount, target);
        return _timeId;
    }

    /// <summary>Adds a timer that fires once, or for ever.</summary>
    public static uint Add(float delaySecond, Action callBack, bool isLoop = false, object? target = null) =>
        Add(delaySecond, callBack, isLoop ? 0 : 1, target);

    /// <summary>Runs the callback on the next tick.</summary>
    public static uint CallLater(Action callback, object? target = null) => Add(NextTick, callback, 1, target);

    /// <summary>Removes every timer with this callback, or only the last.</summary>
    /// <returns>How many timers had it.</returns>
    public static int Remove(Action callback, bool removeAll)
    {
        // Loops, not queries: a query over the table's values is compiled at run time, in the frame of the first win.
        var count = 0;
        uint last = 0;
        foreach (var timer in _dicTimer.Values)
        {
            if (timer.callBack != callback)
                continue;

            count++;
            last = timer.timerId;
        }

        if (removeAll)
            RemoveEach(timer => timer.callBack == callback);
        else if (count > 0)
            _dicTimer.Remove(last);
        return count;
    }

    public static void Remove(uint timerId) => _dicTimer.Remove(timerId);

    /// <summary>Removes every timer that was added with this owner.</summary>
    public static void Remove(object? target)
    {
        if (target is not null)
            RemoveEach(timer => timer.target == target);
    }

    public static void ClearInvoke() => _dicTimer.Clear();

    /// <summary>The game time that has been ticked so far.</summary>
    public static float GetPlayingTime() => _playingTime;

    /// <summary>
    /// Advances every timer, then calls those that are due, each at most once. A callback that throws is logged and loses
    /// all its timers.
    /// </summary>
    public static void Update(float deltaTime)
    {
        if (deltaTime == 0)
            return;

        _playingTime += deltaTime;
        List<TimerStruct>? due = null;
        foreach (var timer in _dicTimer.Values)
        {
            timer.curTime -= deltaTime;
            if (timer.curTime <= 0)
                (due ??= []).Add(timer);
        }

        // The table is settled before any callback runs, so callbacks may add and remove timers freely.
        due?.ForEach(Rewind);
        due?.ForEach(Fire);
    }

    private static void Rewind(TimerStruct timer)
    {
        if (timer.repeatCount > 0 && --timer.repeatCount == 0)
            _dicTimer.Remove(timer.timerId);
        else
            timer.curTime = Math.Max(0, timer.curTime + timer.timerDelay);
    }

    private static void Fire(TimerStruct timer)
    {
        try
        {
            timer.callBack();
        }
        catch (Exception error)
        {
            Remove(timer.callBack, removeAll: true);
            Log.Error("@TimeManager a timer's callback failed", error);
        }
    }

    private static void RemoveEach(Predicate<TimerStruct> match)
    {
        List<TimerStruct>? matches = null;
        foreach (var timer in _dicTimer.Values)
        {
            if (match(timer))
                (matches ??= []).Add(timer);
        }

        if (matches is not null)
        {
            foreach (var timer in matches)
                _dicTimer.Remove(timer.timerId);
        }
    }
}

namespace Doodlehouse.Game.Framework.Core;

/// <summary>Stopwatches in game time that can be paused. An unknown id is ignored and reads 0.</summary>
public sealed class ActiveTimeCounter
{
    private readonly Dictionary<uint, TimeCounter> _dicTimeCounter = [];
    private uint _timeId;

    public static ActiveTimeCounter inst { get; } = new();

    public uint CreateTimeCounter()
    {
        _dicTimeCounter[++_timeId] = default;
        return _timeId;
    }

    public void RemoveTimeCounter(uint timeId) => _dicTimeCounter.Remove(timeId);

    public void TimeStart(uint timeId) => Change(timeId, _ => new TimeCounter(Clock.Time, null, 0));

    public void TimePause(uint timeId) =>
        Change(timeId, counter => counter with { endTime = counter.endTime ?? Clock.Time });

    public void TimeContinue(uint timeId) =>
        Change(timeId, counter =>
            counter with
            {
                endTime = null,
                pauseTime = counter.pauseTime + (Clock.Time - counter.endTime ?? 0),
            }
        );

    /// <summary>The seconds since the start, without the pauses.</summary>
    public float GetTime(uint timeId) =>
        _dicTimeCounter.TryGetValue(timeId, out var counter)
            ? (float)((counter.endTime ?? Clock.Time) - counter.startTime - counter.pauseTime)
            : 0;

    private void Change(uint timeId, Func<TimeCounter, TimeCounter> change)
    {
        if (_dicTimeCounter.TryGetValue(timeId, out var counter))
            _dicTimeCounter[timeId] = change(counter);
    }

    /// <param name="endTime">When the current pause began; null while it runs.</param>
    /// <param name="pauseTime">The length of all earlier pauses.</param>
    private readonly record struct TimeCounter(double startTime, double? endTime, double pauseTime);
}

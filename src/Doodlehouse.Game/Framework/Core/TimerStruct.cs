namespace Doodlehouse.Game.Framework.Core;

/// <summary>One timer of <see cref="TimeManager"/>.</summary>
internal sealed class TimerStruct(uint id, float delay, Action callback, int repeats, object? owner)
{
    public uint timerId { get; } = id;

    public float timerDelay { get; } = delay;

    public Action callBack { get; } = callback;

    /// <summary>The calls still to come; 0 or less means without end.</summary>
    public int repeatCount { get; set; } = repeats;

    public object? target { get; } = owner;

    /// <summary>The seconds left until the next call.</summary>
    public float curTime { get; set; } = delay;
}

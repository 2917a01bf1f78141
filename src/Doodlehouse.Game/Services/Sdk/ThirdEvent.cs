namespace Doodlehouse.Game.Services.Sdk;

/// <summary>The bus on which adapters report. A report may be sent from any thread; it is heard later, on the main one.</summary>
public sealed class ThirdEvent
{
    private readonly Dictionary<THIRD_EVENT_TYPE, Action<object?>> _list = [];

    public static ThirdEvent inst { get; } = new();

    /// <summary>A listener that is added again is still called once, but now last.</summary>
    public void AddListener(THIRD_EVENT_TYPE type, Action<object?> listener) =>
        _list[type] = _list.GetValueOrDefault(type) - listener + listener;

    public void RemoveListener(THIRD_EVENT_TYPE type, Action<object?> listener)
    {
        if (_list.Remove(type, out var listeners) && listeners - listener is { } rest)
        {
            _list[type] = rest;
        }
    }

    public void SendEvent(THIRD_EVENT_TYPE type, object? argument = null) =>
        ThirdThread.inst.MainThreadRun(() => _list.GetValueOrDefault(type)?.Invoke(argument));
}

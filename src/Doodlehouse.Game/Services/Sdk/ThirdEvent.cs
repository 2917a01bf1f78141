namespace Doodlehouse.Game.Services.Sdk;

/// <summary>The bus on which adapters report. A report may be sent from any thread; it is heard later, on the main one.</summary>
public sealed class ThirdEvent
{
    private readonly ModelBase _list = new();

    public static ThirdEvent inst { get; } = new();

    /// <summary>A listener that is added again is still called once, but now last.</summary>
    public void AddListener(THIRD_EVENT_TYPE type, Action<object?> listener) => _list.AddListener(type, listener);

    public void RemoveListener(THIRD_EVENT_TYPE type, Action<object?> listener) => _list.RemoveListener(type, listener);

    public void SendEvent(THIRD_EVENT_TYPE type, object? argument = null) =>
        ThirdThread.inst.MainThreadRun(() => _list.SendEvent(type, argument));
}

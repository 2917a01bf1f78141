namespace Doodlehouse.Game.Framework.Core;

/// <summary>A model with an event bus of its own, which holds each listener at most once for a key.</summary>
public class ModelBase : IDisposable
{
    private readonly ListenerTable _list = new();

    public void SendEvent(Enum key, object? argument = null) => _list.Send(key, argument);

    /// <summary>Appends a listener, or moves it to the end if it is there already.</summary>
    public void AddListener(Enum key, Action<object?> listener)
    {
        _list.Remove(key, listener);
        _list.Add(key, listener);
    }

    public void RemoveListener(Enum key, Action<object?> listener) => _list.Remove(key, listener);

    public void ClearAllEventListener() => _list.Clear();

    public virtual void Dispose() => ClearAllEventListener();
}

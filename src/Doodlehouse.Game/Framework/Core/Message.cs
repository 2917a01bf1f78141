namespace Doodlehouse.Game.Framework.Core;

/// <summary>The game's event bus, keyed by <see cref="MsgType"/>. Main thread only.</summary>
public static class Message
{
    private static readonly ListenerTable _list = new();

    /// <summary>
    /// Calls the key's listeners at once, in the order added. An error in one ends the send and reaches the sender.
    /// </summary>
    public static void Send(Enum key, object? argument = null) => _list.Send(key, argument);

    /// <summary>Appends a listener; one that is added twice is called twice.</summary>
    public static void AddListener(Enum key, Action<object?> listener) => _list.Add(key, listener);

    /// <summary>Removes the last occurrence of the listener, if there is one.</summary>
    public static void RemoveListener(Enum key, Action<object?> listener) => _list.Remove(key, listener);
}

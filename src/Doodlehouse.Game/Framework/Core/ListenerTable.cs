namespace Doodlehouse.Game.Framework.Core;

/// <summary>Listeners by key. A send calls the chain as it stood when the send began.</summary>
internal sealed class ListenerTable
{
    private readonly Dictionary<Enum, Action<object?>> _chains = [];

    public void Send(Enum key, object? argument) => _chains.GetValueOrDefault(key)?.Invoke(argument);

    public void Add(Enum key, Action<object?> listener) => _chains[key] = _chains.GetValueOrDefault(key) + listener;

    public void Remove(Enum key, Action<object?> listener)
    {
        if (_chains.GetValueOrDefault(key) - listener is { } rest)
            _chains[key] = rest;
        else
            _chains.Remove(key);
    }

    public void Clear() => _chains.Clear();
}

namespace Doodlehouse.Game.Services.Sdk.Cloud;

/// <summary>Settings from a server. It holds none, so that every reader uses its own default.</summary>
public sealed class RemoteConfig
{
    public void SetDefault(IReadOnlyDictionary<string, object> defaults) { }

    public bool Contains(string key) => false;

    public T? GetValue<T>(string key) => default;
}

using System.Collections;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Carries one request of <see cref="LoaderCluster"/> at a time.</summary>
internal sealed class ClusterLoader
{
    private WebRequest? _loader;

    public string Url => _loader?.Url ?? "";

    /// <summary>The answer; null until it has arrived, and after a failure.</summary>
    public byte[]? bytes => _loader?.Bytes;

    /// <summary>The answer as text, or "".</summary>
    public string text => _loader?.Text ?? "";

    public float Progress => _loader?.Progress ?? 0;

    public void Load(string url)
    {
        _loader?.Dispose();

        // A request that cannot be signed goes out plain, to be refused, rather than hold its slot for ever.
        Dictionary<string, string>? headers = null;
        Guard.Run(() => headers = LoaderCluster.HeadersFor(url));
        _loader = Web.Get(url, headers);
        LoaderCluster.Ticker.StartRoutine(Wait(_loader));
    }

    private IEnumerator Wait(WebRequest request)
    {
        while (!request.IsDone)
            yield return null;
        LoaderCluster.inst.OnLoad(this);
    }
}

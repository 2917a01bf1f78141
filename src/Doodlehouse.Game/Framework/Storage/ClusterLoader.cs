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
        _loader = Web.Get(url, LoaderCluster.HeadersFor(url));
        LoaderCluster.Ticker.StartRoutine(Wait(_loader));
    }

    private IEnumerator Wait(WebRequest request)
    {
        while (!request.IsDone)
            yield return null;
        LoaderCluster.inst.OnLoad(this);
    }
}

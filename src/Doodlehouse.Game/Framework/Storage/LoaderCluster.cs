namespace Doodlehouse.Game.Framework.Storage;

/// <summary>
/// The download queue: two requests at a time, in order, one request for all who wait for an address. A failed request is
/// not repeated. Callbacks always run in a later frame.
/// </summary>
public sealed class LoaderCluster
{
    public const int MAX_LODER_CNT = 2;

    private static SceneComponent? _loaderTicker;
    private static calleeUrl2Headers? _calleeUrl2Headers;
    private static calleeRequireHeaders? _calleeRequireHeaders;

    private readonly Dictionary<string, List<Delegate>> _dictCallee = [];
    private readonly List<ClusterLoader> _lstLoader = [];
    private readonly Queue<ClusterLoader> _lstLoaderIdle = [];
    private readonly List<string> _lstPenddingUrl = [];

    public delegate Dictionary<string, string> calleeUrl2Headers(string url);

    public delegate bool calleeRequireHeaders(string url);

    public static LoaderCluster inst { get; } = new();

    /// <summary>The progress of the oldest running request, from 0 to 1.</summary>
    public float CurProgress => _lstLoader.FirstOrDefault()?.Progress ?? 0;

    internal static SceneComponent Ticker =>
        _loaderTicker ?? throw new InvalidOperationException("LoaderCluster.Init has not been called.");

    /// <param name="ticker">The component on which requests wait; it must live as long as the queue is used.</param>
    /// <param name="url2Headers">Gives the headers of a request that needs some.</param>
    /// <param name="requireHeaders">Says which requests do.</param>
    public void Init(
        SceneComponent ticker,
        calleeUrl2Headers? url2Headers = null,
        calleeRequireHeaders? requireHeaders = null
    )
    {
        _loaderTicker = ticker;
        _calleeUrl2Headers = url2Headers;
        _calleeRequireHeaders = requireHeaders;
    }

    /// <summary>Joins the back of the queue. The callback gets the bytes, or null on failure.</summary>
    public void Load(string url, DelegateDef.calleeBytes2Void callee) => Enqueue(url, callee, _lstPenddingUrl.Count);

    /// <summary>Joins the front of the queue. The callback gets the text and the bytes, or "" and null on failure.</summary>
    public void Load(string url, DelegateDef.calleeStrBytes2Void callee) => Enqueue(url, callee, 0);

    /// <summary>Withdraws a callback. An address that nobody waits for any more is not requested.</summary>
    public void Cancel(string url, DelegateDef.calleeBytes2Void callee) => Withdraw(url, callee);

    /// <inheritdoc cref="Cancel(string, DelegateDef.calleeBytes2Void)"/>
    public void Cancel(string url, DelegateDef.calleeStrBytes2Void callee) => Withdraw(url, callee);

    /// <summary>Whether the address is being fetched now, rather than waiting.</summary>
    public bool IsLoading(string url) => _lstLoader.Exists(loader => loader.Url == url);

    internal static Dictionary<string, string>? HeadersFor(string url) =>
        _calleeRequireHeaders?.Invoke(url) == true ? _calleeUrl2Headers?.Invoke(url) : null;

    internal void OnLoad(ClusterLoader loader)
    {
        // The books are closed first, so that a callback can ask for the same address again.
        _dictCallee.Remove(loader.Url, out var callees);
        _lstLoader.Remove(loader);
        foreach (var callee in callees ?? [])
            Answer(callee, loader);

        _lstLoaderIdle.Enqueue(loader);
        StartNext();
    }

    private static void Answer(Delegate callee, ClusterLoader loader)
    {
        try
        {
            (callee as DelegateDef.calleeBytes2Void)?.Invoke(loader.bytes);
            (callee as DelegateDef.calleeStrBytes2Void)?.Invoke(loader.text, loader.bytes);
        }
        catch (Exception error)
        {
            Log.Error($"@LoaderCluster a callback for {loader.Url} failed", error);
        }
    }

    private void Enqueue(string url, Delegate callee, int place)
    {
        if (!_lstPenddingUrl.Contains(url) && !IsLoading(url))
            _lstPenddingUrl.Insert(place, url);

        _dictCallee.TryAdd(url, []);
        _dictCallee[url].AddSole(callee);
        StartNext();
    }

    private void Withdraw(string url, Delegate callee)
    {
        if (_dictCallee.TryGetValue(url, out var callees) && callees.Remove(callee) && callees.Count == 0)
        {
            _dictCallee.Remove(url);
            _lstPenddingUrl.Remove(url);
        }
    }

    private void StartNext()
    {
        if (_lstPenddingUrl.Count == 0 || _lstLoader.Count >= MAX_LODER_CNT)
            return;

        var url = _lstPenddingUrl[0];
        _lstPenddingUrl.RemoveAt(0);
        var loader = _lstLoaderIdle.TryDequeue(out var idle) ? idle : new ClusterLoader();
        _lstLoader.Add(loader);
        loader.Load(url);
    }
}

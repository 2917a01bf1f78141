namespace Doodlehouse.Game.Services.Analytics;

/// <summary>Holds, in memory, the events raised before the analytics provider is ready.</summary>
public sealed class AnalysticsCacher
{
    private const int PROCESS_CNT_PER_TICKER = 6;

    private readonly Queue<string> _lstCache = [];
    private bool _isValidated;

    public static AnalysticsCacher inst { get; } = new();

    public void AppendCache(string name, IReadOnlyDictionary<string, object?>? table)
    {
        if (!_isValidated)
        {
            _lstCache.Enqueue(AnalysticsEvtPair.GenEvtPairString(name, table));
        }
    }

    /// <summary>Closes the cache and sends what it holds, oldest first, a few events to each queued step.</summary>
    public void ValidateCache()
    {
        _isValidated = true;
        CodePipeline.Push4Invoke(OnProcessTicker);
        CLog.Log($"AnalysticsCacher validate @ {Clock.RealTime:0.###} sec");
    }

    private void OnProcessTicker()
    {
        for (var sent = 0; sent < PROCESS_CNT_PER_TICKER && _lstCache.TryDequeue(out var text); sent++)
        {
            var held = AnalysticsEvtPair.GenEvtPairObj(text);
            AnalysticsUtil.CollectEventNoCache(held.nameEvt, held.dictParams);
        }

        if (_lstCache.Count > 0)
        {
            CodePipeline.Push4Invoke(OnProcessTicker);
        }
    }
}

using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Tests.Game.Services;

/// <summary>An ad provider that does only what the test tells it to, and reports from another thread.</summary>
internal sealed class ScriptedAds : IAdProvider
{
    private readonly List<Ad> _ads = [];

    /// <summary>The ids of the units that were asked to load, in order.</summary>
    public List<string> Loads { get; } = [];

    public List<string> Shows { get; } = [];

    /// <summary>The newest advertisement of a unit.</summary>
    public Ad this[string unitId] => _ads.Last(ad => ad.UnitId == unitId);

    public void Initialize(Action ready) => ServiceBench.OnAnotherThread(ready);

    public void RunOnMainThread(Action action) => MainThread.Post(action);

    public IBannerAd CreateBanner(string unitId, Action<AdEvent> report)
    {
        _ads.Add(new Ad(this, unitId, report));
        return _ads[^1];
    }

    public IAd CreateInterstitial(string unitId, Action<AdEvent> report) => CreateBanner(unitId, report);

    public IAd CreateRewarded(string unitId, Action<AdEvent> report) => CreateBanner(unitId, report);

    internal sealed record Ad(ScriptedAds Provider, string UnitId, Action<AdEvent> Report) : IBannerAd
    {
        public bool IsDisposed { get; private set; }

        public void Load(AdRequest request) => Provider.Loads.Add(UnitId);

        public void Show() => Provider.Shows.Add(UnitId);

        public void Hide() { }

        public void Dispose() => IsDisposed = true;
    }
}

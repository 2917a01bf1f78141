namespace Doodlehouse.Game.Services.Providers;

/// <summary>A source of advertisements. It may call back on any thread.</summary>
public interface IAdProvider
{
    void Initialize(Action ready);

    /// <summary>Runs <paramref name="action"/> on the main thread: later, and in the order handed over.</summary>
    void RunOnMainThread(Action action);

    /// <summary>A banner across the bottom of the screen. Unless it was hidden, it appears as soon as it has loaded.</summary>
    IBannerAd CreateBanner(string unitId, Action<AdEvent> report);

    IAd CreateInterstitial(string unitId, Action<AdEvent> report);

    IAd CreateRewarded(string unitId, Action<AdEvent> report);
}

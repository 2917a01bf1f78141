using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.LocalServices.Ads;

/// <summary>What the three formats share: loading the tips, and falling silent once disposed.</summary>
internal abstract class LocalAd(TipLibrary tips, Action<AdEvent> report) : IAd
{
    private bool _isDisposed;

    protected TipLibrary Tips => tips;

    protected bool IsLoaded { get; set; }

    public void Load(AdRequest request) =>
        tips.Load(problem =>
        {
            if (problem is not null)
            {
                Report(new AdEvent.FailedToLoad(problem));
            }
            else if (!_isDisposed)
            {
                IsLoaded = true;
                OnLoaded();
            }
        });

    public abstract void Show();

    public virtual void Dispose() => _isDisposed = true;

    /// <summary>Puts a view above the game, with its animations going on while game time stands still.</summary>
    protected static void AddToOverlay(Component view)
    {
        Stage.Overlay.Add(view);
        foreach (
            var transition in view.Descendants().OfType<Component>().Append(view).SelectMany(part => part.Transitions)
        )
        {
            transition.UsesRealTime = true;
        }
    }

    protected virtual void OnLoaded() => Report(new AdEvent.Loaded());

    protected void Report(AdEvent adEvent)
    {
        if (!_isDisposed)
        {
            report(adEvent);
        }
    }
}

using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.LocalServices;

/// <summary>Attribution on a desktop: no campaign led here.</summary>
public sealed class LocalAttribution : IAttributionProvider
{
    public void Connect(string apiKey) { }

    public void FetchDeferredLink(string apiKey, Action<IReadOnlyDictionary<string, string>> done) =>
        done(new Dictionary<string, string>());
}

namespace Doodlehouse.Game.Services.Providers;

/// <summary>A service that knows which advertising campaign led to the install. It may call back on any thread.</summary>
public interface IAttributionProvider
{
    void Connect(string apiKey);

    /// <summary>Answers with those of "is_first_session", "ad_network" and "campaign_name" that it knows.</summary>
    void FetchDeferredLink(string apiKey, Action<IReadOnlyDictionary<string, string>> done);
}

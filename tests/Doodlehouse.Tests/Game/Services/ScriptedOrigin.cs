/*
 * Plays the social, attribution and plugin providers in one object, so that a test can fix the
 * link, the referrer and the campaigns and count the attribution requests. Callbacks go through
 * ServiceBench.OnAnotherThread, which joins its thread, so they have run by the time the call
 * returns. Logging in or out, sharing, inviting and logging an event throw.
 */
using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.Services.Sdk.Plugins;

namespace Doodlehouse.Tests.Game.Services;

/// <summary>Everyone who knows where an install came from, answering as told and from another thread.</summary>
internal sealed class ScriptedOrigin(string? socialLink, string? referrer)
    : ISocialProvider,
        IAttributionProvider,
        IPluginProvider
{
    /// <summary>What attribution answers to each request, as "first session|network|campaign".</summary>
    public Queue<string> Campaigns { get; } = [];

    public int AttributionRequests { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public void Initialize(Action done)
    {
        IsInitialized = true;
        ServiceBench.OnAnotherThread(done);
    }

    public void FetchDeferredLink(Action<string?> done) => ServiceBench.OnAnotherThread(() => done(socialLink));

    public void FetchDeferredLink(string apiKey, Action<IReadOnlyDictionary<string, string>> done)
    {
        AttributionRequests++;
        string[] keys = ["is_first_session", "ad_network", "campaign_name"];
        // Zip stops at the shorter side: "True|tiktok|Spring (17)" gives three entries, an empty
        // queue an empty dictionary, which is an answer without a campaign.
        var link = keys.Zip(Campaigns.TryDequeue(out var answer) ? answer.Split('|') : []).ToDictionary();
        ServiceBench.OnAnotherThread(() => done(link));
    }

    public object? CallStatic(string className, string method, object? listener)
    {
        // Only a listener for the install referrer is served; another one, or null, fails as a
        // missing Java method would.
        if (listener is not AndoridInstallReferrerInterface events)
            throw new MissingMethodException(className, method);

        ServiceBench.OnAnotherThread(() =>
            events.OnInstallReferrerEventsFinished(new Dictionary<string, string?> { ["utm_source"] = referrer })
        );
        return null;
    }

    public void Connect(string apiKey) { }

    public void ActivateApp() { }

    public void LogIn(IReadOnlyList<string> permissions, Action<bool> done) => throw new NotSupportedException();

    public void LogOut() => throw new NotSupportedException();

    public void ShareLink(string url, Action<bool> done) => throw new NotSupportedException();

    public void Invite(string message, Action<bool> done) => throw new NotSupportedException();

    public void LogAppEvent(string name) => throw new NotSupportedException();
}

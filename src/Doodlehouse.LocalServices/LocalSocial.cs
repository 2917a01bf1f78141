using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.LocalServices;

/// <summary>The social network of a desktop: no link led here, and there is nobody to log in as or to share with.</summary>
public sealed class LocalSocial : ISocialProvider
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() { }

    public void FetchDeferredLink(Action<string?> done) => done(null);

    public void LogIn(IReadOnlyList<string> permissions, Action<bool> done) => done(false);

    public void LogOut() { }

    public void ShareLink(string url, Action<bool> done) => done(false);

    public void Invite(string message, Action<bool> done) => done(false);

    public void LogAppEvent(string name) { }
}

namespace Doodlehouse.Game.Services.Providers;

/// <summary>A social network, which knows whether one of its links led to the install. It may call back on any thread.</summary>
public interface ISocialProvider
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>Calls back when it has tried; <see cref="IsInitialized"/> tells how that went.</summary>
    void Initialize(Action done);

    void ActivateApp();

    /// <summary>Answers with the link that was followed before the install, or with null.</summary>
    void FetchDeferredLink(Action<string?> done);

    void LogIn(IReadOnlyList<string> permissions, Action<bool> done);

    void LogOut();

    void ShareLink(string url, Action<bool> done);

    void Invite(string message, Action<bool> done);

    void LogAppEvent(string name);
}

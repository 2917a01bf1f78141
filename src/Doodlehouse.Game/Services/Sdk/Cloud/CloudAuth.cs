namespace Doodlehouse.Game.Services.Sdk.Cloud;

/// <summary>The player's account. Nobody is ever signed in, and signing in is refused.</summary>
public sealed class CloudAuth
{
    public bool LoggedIn => false;

    public string UserId => "";

    public string DisplayName => "";

    public string Email => "";

    public string PhotoUrl => "";

    public string Token => "";

    public string ProviderId => "";

    public IReadOnlyList<string>? Providers => null;

    public bool HasProvider(string providerId) => false;

    public void SignInAnonymously(Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void SignInWithGoogle(Action<CloudResult>? done) => CloudResult.Refuse(done);
}

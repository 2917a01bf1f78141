namespace Doodlehouse.Game.Services.Sdk.Plugins;

/// <summary>The listener that the install-referrer plug-in is given.</summary>
public sealed class AndoridInstallReferrerInterface(GoogleInstallReferrerDelegate? installReferrerCallback)
{
    public const string InterfaceName = "cn.quorbex.GoogleInstallReferrer$IInstallReferrerEvents";
    public const string SourceKey = "utm_source";

    /// <summary>Called by the plug-in with the referrer's fields, of which only the source is passed on.</summary>
    public void OnInstallReferrerEventsFinished(IReadOnlyDictionary<string, string?> data)
    {
        if (data.GetValueOrDefault(SourceKey) is { Length: > 0 } source)
        {
            installReferrerCallback?.Invoke(new Dictionary<string, string> { [SourceKey] = source });
        }
    }
}

namespace Doodlehouse.Game.Services.Sdk.Plugins;

/// <summary>Asks the store where the install came from.</summary>
public static class GoogleIntallReferrer
{
    /// <summary>The answer comes on the plug-in's thread; it never comes if the plug-in fails or knows no source.</summary>
    public static void GetGoogleInstallReferrerInfo(GoogleInstallReferrerDelegate callback) =>
        PluginBridge.Call<object?>(
            "cn.quorbex.GoogleInstallReferrer",
            "getGoogleInstallReferrerInfo",
            null,
            new AndoridInstallReferrerInterface(callback)
        );
}

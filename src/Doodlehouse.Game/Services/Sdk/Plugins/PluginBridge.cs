using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Game.Services.Sdk.Plugins;

/// <summary>Calls into the phone's plug-ins. Most devices lack most of them, so a failure is an answer and not an error.</summary>
public static class PluginBridge
{
    /// <summary>The method's answer, or <paramref name="fallback"/> if the call fails in any way.</summary>
    public static T Call<T>(string className, string method, T fallback, object? listener = null)
    {
        try
        {
            return (T)ServiceProviders.Plugins.CallStatic(className, method, listener)!;
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}

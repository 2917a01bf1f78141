using System.Reflection;
using Doodlehouse.Game;
using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.Services.Sdk;
using Doodlehouse.LocalServices.Ads;

namespace Doodlehouse.LocalServices;

/// <summary>The one entry through which every host sets the game up, after the engine has started.</summary>
public static class GameSetup
{
    /// <summary>Registers the scenes and what answers for the outside services. Loads no scene.</summary>
    public static void Install()
    {
        GameScenes.Register();

        ServiceProviders.Ads = new LocalAdProvider();
        ServiceProviders.Analytics = new LocalAnalytics();
        ServiceProviders.Social = new LocalSocial();
        ServiceProviders.Attribution = new LocalAttribution();
        ServiceProviders.Plugins = new LocalPlugins();
        ProcrastinateThirdIniter.ATTRIBUTION_API_KEY = BuildSetting("AttributionApiKey");
    }

    private static string BuildSetting(string name) =>
        typeof(GameSetup)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(setting => setting.Key == name)
            ?.Value
        ?? "";
}

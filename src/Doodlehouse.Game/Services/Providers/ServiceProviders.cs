namespace Doodlehouse.Game.Services.Providers;

/// <summary>Who answers for the world outside the game. The host sets all of these before the first scene loads.</summary>
public static class ServiceProviders
{
    public static IAdProvider Ads
    {
        get => field ?? throw NotInstalled(nameof(Ads));
        set;
    }

    public static IAnalyticsProvider Analytics
    {
        get => field ?? throw NotInstalled(nameof(Analytics));
        set;
    }

    public static ISocialProvider Social
    {
        get => field ?? throw NotInstalled(nameof(Social));
        set;
    }

    public static IAttributionProvider Attribution
    {
        get => field ?? throw NotInstalled(nameof(Attribution));
        set;
    }

    public static IPluginProvider Plugins
    {
        get => field ?? throw NotInstalled(nameof(Plugins));
        set;
    }

    private static InvalidOperationException NotInstalled(string name) =>
        new($"The host has installed no provider for {name}.");
}

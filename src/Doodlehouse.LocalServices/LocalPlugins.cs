using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.Services.Sdk.Plugins;

namespace Doodlehouse.LocalServices;

/// <summary>A desktop has no phone plug-ins. It knows its country from the system's locale, and fails at the rest.</summary>
public sealed class LocalPlugins : IPluginProvider
{
    public object? CallStatic(string className, string method, object? listener) =>
        (className, method) is (LocalUtil.PluginClass, LocalUtil.CountryMethod)
            ? Device.Country
            : throw new MissingMethodException(className, method);
}

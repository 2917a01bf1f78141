using System.Runtime.Loader;
using Doodlehouse.Probe;

/// <summary>The runtime calls this before the game's Main, and demands this name, outside any namespace.</summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        var scenario = Environment.GetEnvironmentVariable("DOODLEHOUSE_PROBE") ?? "";
        if (scenario == "bare")
        {
            BareWindow.Run();
            Environment.Exit(0);
        }

        // The automatic player is not part of the published game.
        var folder = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(folder, $"{name.Name}.dll") is var path && File.Exists(path)
                ? context.LoadFromAssemblyPath(path)
                : null;
        Scenarios.Install(scenario);
    }
}

using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Doodlehouse.Engine;

/// <summary>The machine that the game runs on, and the game's wishes towards it.</summary>
public static class Device
{
    private const int BytesPerMegabyte = 1 << 20;
    private const string UniqueIdKey = "support_id";
    private static IPlatform? _platform;
    private static Task<NetworkReachability>? _reachabilityAhead;

    public static string Clipboard
    {
        get => Platform.Clipboard;
        set => Platform.Clipboard = value;
    }

    /// <summary>The user's language with its region, if known: "en-US", "zh-TW", "th".</summary>
    public static string Locale => Platform.Locale;

    /// <summary>The two-letter code of the user's language.</summary>
    public static string Language => Locale.Split('-')[0];

    /// <summary>The two-letter code of the user's country, or "" when it is not known.</summary>
    public static string Country => Locale.Split('-') is [_, .., { Length: 2 } country] ? country : "";

    public static string AppId => "com.doodlehouse.game";
    public static string AppName => "Doodlehouse";
    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);
    public static string Company => "Doodlehouse";
    public static string EngineVersion => $"{AppVersion} on {RuntimeInformation.FrameworkDescription}";
    public static string Name => Environment.MachineName;
    public static string Type => "Desktop";
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static int ProcessorCount => Environment.ProcessorCount;
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);
    public static string Graphics => RenderTexture.Context is null ? "CPU" : "OpenGL";

    /// <summary>Made up at its first use and then stored: it tells installations apart without identifying the machine.</summary>
    public static string UniqueId
    {
        get
        {
            if (Prefs.GetString(UniqueIdKey) == "")
                Prefs.SetString(UniqueIdKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(UniqueIdKey);
        }
    }

    /// <summary>Whether a network is connected. The system is asked; nothing is sent.</summary>
    public static NetworkReachability Reachability
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable()
                    ? NetworkReachability.LocalNetwork
                    : NetworkReachability.None;
            }
            catch (NetworkInformationException)
            {
                // A sandbox that hides the network's state gives no network either.
                return NetworkReachability.None;
            }
        }
    }

    /// <summary>
    /// Starts asking the system on a worker for <see cref="Reachability"/>, unless an ask is under way, for a
    /// <see cref="TakeReachability"/> to come. The system reads the state of every network interface: 2 ms, and 5 the
    /// first time, of a frame that has other work.
    /// </summary>
    public static void AskReachabilityAhead()
    {
        if (_reachabilityAhead is not { IsCompleted: false })
            _reachabilityAhead = Task.Run(() => Reachability);
    }

    /// <summary>
    /// The answer of the ask begun by <see cref="AskReachabilityAhead"/>, waiting for it if need be, and it is used up;
    /// without one, the system is asked now.
    /// </summary>
    public static NetworkReachability TakeReachability()
    {
        var ahead = _reachabilityAhead;
        _reachabilityAhead = null;
        return ahead?.Result ?? Reachability;
    }

    public static int TargetFrameRate { get; set; } = 60;
    public static bool VerticalSync { get; set; }
    public static bool KeepAwake { get; set; }
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>
    /// Whether the host may spend a few milliseconds of each frame having the driver prepare ways of drawing that are
    /// still to come. A launch turns this off until the player has something to look at, because each of its frames
    /// stands between the player and the first picture.
    /// </summary>
    public static bool WarmsAhead { get; set; } = true;

    /// <summary>Whether the game has asked to end.</summary>
    public static bool QuitRequested { get; private set; }

    internal static IPlatform Platform
    {
        get => _platform ?? throw new InvalidOperationException("No host has started the engine.");
        set => _platform = value;
    }

    /// <summary>Hands an address to the system, which opens it in the program that it belongs to.</summary>
    public static void OpenUrl(string url) => Platform.OpenUrl(url);

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;
}

using System.Net.NetworkInformation;

namespace Doodlehouse.Game.Framework.Storage;

public static class NetworkUtil
{
    /// <summary>What the last <see cref="UpdateCache"/> found.</summary>
    public static bool IsAvaiableCache { get; private set; }

    /// <param name="tipsOnFail">Tells the player when there is no network.</param>
    public static bool IsNetworkAvaiable(bool tipsOnFail = false)
    {
        var available = NetworkInterface.GetIsNetworkAvailable();
        if (!available && tipsOnFail)
            WinTool.ShowConfirm(GameText.TIPS_22);
        return available;
    }

    public static void UpdateCache() => IsAvaiableCache = IsNetworkAvaiable();
}

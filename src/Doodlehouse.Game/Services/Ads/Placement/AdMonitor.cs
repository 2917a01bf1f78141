using Doodlehouse.Game.Services.Ads.Config;

namespace Doodlehouse.Game.Services.Ads.Placement;

/// <summary>The cooldown clocks of the groups, one for each length of cooldown, and a tally of what has been shown.</summary>
public static class AdMonitor
{
    private static readonly Dictionary<int, double> _dictGlobalGroupLastShowSec = [];

    public static int VideoShowingCnt { get; private set; }

    public static int InterstitialShowingCnt { get; private set; }

    public static int VideoShowedCnt { get; private set; }

    public static int InterstitialShowedCnt { get; private set; }

    public static int NativeShowedCnt { get; private set; }

    /// <summary>The videos that were closed with their reward earned.</summary>
    public static int VideoRwdCnt { get; private set; }

    public static double LastVideoOpenSec { get; private set; }

    public static double LastVideoCloseSec { get; private set; }

    public static double LastItstOpenSec { get; private set; }

    public static double LastItstCloseSec { get; private set; }

    private static double Now => ADUtil.realtimeSinceStartup;

    /// <summary>Makes the first rest of a run twice as long as the others.</summary>
    public static void OnGroupInit(int cooldown) => Stamp(cooldown, cooldown);

    public static void OnGroupShow(int cooldown) => Stamp(cooldown, Now);

    public static void OnGroupClose(int cooldown) => Stamp(cooldown, Now);

    public static bool InGlobalGroupShowCD(int cooldown) =>
        cooldown >= 1 && Now - _dictGlobalGroupLastShowSec.GetValueOrDefault(cooldown) < cooldown;

    /// <summary>Starts every cooldown again from <paramref name="time"/>, or from now if that is -1.</summary>
    public static void SetGlobalGroupShowSec(double time)
    {
        foreach (var cooldown in _dictGlobalGroupLastShowSec.Keys.ToList())
        {
            Stamp(cooldown, time == -1 ? Now : time);
        }
    }

    public static void OnUnitShow(AD_TYPE type)
    {
        switch (type)
        {
            case AD_TYPE.INTERSTITIAL or AD_TYPE.NATIVE_INTERSTITIAL:
                InterstitialShowingCnt++;
                InterstitialShowedCnt++;
                LastItstOpenSec = Now;
                break;
            case AD_TYPE.VIDEO:
                VideoShowingCnt++;
                VideoShowedCnt++;
                LastVideoOpenSec = Now;
                break;
            case AD_TYPE.NATIVE:
                NativeShowedCnt++;
                break;
        }
    }

    public static void OnUnitClose(AD_TYPE type, bool rewarded)
    {
        if (type is AD_TYPE.INTERSTITIAL or AD_TYPE.NATIVE_INTERSTITIAL)
        {
            InterstitialShowingCnt--;
            LastItstCloseSec = Now;
        }
        else if (type == AD_TYPE.VIDEO)
        {
            VideoShowingCnt--;
            LastVideoCloseSec = Now;
            VideoRwdCnt += rewarded ? 1 : 0;
        }
    }

    /// <summary>Zeroes the tally and forgets the cooldowns.</summary>
    public static void Reset()
    {
        VideoShowingCnt =
            InterstitialShowingCnt =
            VideoShowedCnt =
            InterstitialShowedCnt =
            NativeShowedCnt =
            VideoRwdCnt =
                0;
        _dictGlobalGroupLastShowSec.Clear();
    }

    private static void Stamp(int cooldown, double time)
    {
        if (cooldown >= 1)
        {
            _dictGlobalGroupLastShowSec[cooldown] = time;
        }
    }
}

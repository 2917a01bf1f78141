/*
 * Names the delegate shapes that the ad layer takes as hooks and callbacks, many of them held by
 * ADUtil and set when the game starts advertising.
 */
using Doodlehouse.Game.Services.Ads.Native;
using Doodlehouse.Game.Services.Ads.Units;

namespace Doodlehouse.Game.Services.Ads;

/// <summary>The callback types of the ad layer, and those through which the game plugs its services into it.</summary>
public static class ADExternalHandleDef
{
    public delegate void calleeVoid2Void();
    /// <summary>
    /// Differs from calleeVoid2Void in its parameter, by which the compiler picks between the two
    /// callback overloads of ADTrader.Show.
    /// </summary>
    public delegate void calleeBool2Void(bool value);
    public delegate void calleeStr2Void(string text);
    public delegate void calleeBytes2Void(byte[] bytes);
    public delegate void calleeInt2Void(int value);
    public delegate bool calleeVoid2Bool();
    public delegate int calleeVoid2Int();
    public delegate int calleeString2Int(string text);
    public delegate void calleeUnitBack(ADUnitBase unit);
    public delegate void calleeMainThread(Action action);
    /// <summary>
    /// Must run the steps in the order given: DeployAsync passes reading first, and the later steps
    /// use its result.
    /// </summary>
    public delegate void calleePipelineInovke(Action action);
    public delegate void calleeCollectAD(AdReport report);
    public delegate AdCamera? calleeFetchMainCamera();
    public delegate IFBNativeBannerHolder? calleeFetchFBBannerHolder();
    public delegate void calleeFetchNative2Show(INativeWrapper? wrapper);
}

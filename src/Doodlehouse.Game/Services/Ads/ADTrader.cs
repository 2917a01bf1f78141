using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Placement;
using Doodlehouse.Game.Services.Ads.Units;
using static Doodlehouse.Game.Services.Ads.ADExternalHandleDef;

namespace Doodlehouse.Game.Services.Ads;

/// <summary>
/// The game's way to advertisements, by <see cref="AdSceneName"/>. A scene that is not deployed is never available,
/// and showing or loading it does nothing.
/// </summary>
public sealed class ADTrader
{
    private AdCfg _cfgAd = new();

    public static ADTrader inst { get; } = new();

    public bool hasInit { get; private set; }

    /// <summary>The configuration text that was deployed last.</summary>
    public string? strCacheTest { get; private set; }

    public void InitAd() => hasInit = true;

    /// <summary>Reads the configuration, starts the ad provider and builds the units, groups and scenes.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is no ad configuration.</exception>
    public void Deploy(string text)
    {
        Read(text);
        InitMobs();
        ADCenter.DeployAd(_cfgAd);
    }

    /// <summary>Deploys in steps through <see cref="ADUtil.calleePipleInvoke"/>, or at once if that is not set.</summary>
    public void DeployAsync(string text, Action done)
    {
        var invoke = ADUtil.calleePipleInvoke ?? (step => step());
        invoke(() => Read(text));
        invoke(InitMobs);
        invoke(() => ADCenter.DeployAd(_cfgAd));
        invoke(done);
    }

    /// <summary>Has every group of the scene load a unit, unless it has one already.</summary>
    public void Load(string sceneName) => ADSceneBase.FetchScene(sceneName)?.Load();

    /// <summary>Whether the scene has a loaded advertisement in a group whose cooldown is over.</summary>
    public bool IsAvaiable(string sceneName) => ADSceneBase.FetchScene(sceneName) is { isAvaiable: true };

    /// <summary>
    /// Shows a rewarded video. When it closes, <paramref name="onClose"/> learns whether the reward was earned; with
    /// nothing to show it gets false at once, and if the video fails to start it is never called.
    /// </summary>
    public void Show(string sceneName, calleeBool2Void onClose)
    {
        if (ADSceneBase.FetchScene(sceneName) is { } scene)
        {
            scene.calleeVideoClose = onClose;
            scene.Show();
        }
    }

    /// <summary>Shows an interstitial. <paramref name="onClose"/> is called only if there was one to show.</summary>
    public void Show(string sceneName, calleeVoid2Void onClose)
    {
        if (ADSceneBase.FetchScene(sceneName) is { } scene)
        {
            scene.calleeClose = onClose;
            scene.Show();
        }
    }

    public void Show(string sceneName) => ADSceneBase.FetchScene(sceneName)?.Show();

    public void ShowNative(string sceneName, calleeFetchNative2Show receive) =>
        ADSceneBase.FetchScene(sceneName)?.ShowNative(receive);

    /// <summary>Makes every running banner visible, whichever scene it belongs to.</summary>
    public void ShowBanner(string sceneName) => RunningBanners().ForEach(banner => banner.ShowBanner());

    /// <summary>Hides every running banner, whichever scene it belongs to.</summary>
    public void HideBanner(string sceneName) => RunningBanners().ForEach(banner => banner.HideBanner());

    private static List<IBanner> RunningBanners() =>
        [.. ADUnitBase.Units.Where(unit => unit.showing).OfType<IBanner>()];

    private static void InitMobs() => GgoAdBroker.InitMob();

    private void Read(string text)
    {
        strCacheTest = text;
        _cfgAd = AdCfg.Parse(text);
        ADUtil.FormatAdCfg(_cfgAd);
    }
}

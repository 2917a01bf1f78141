/*
 * Configures the device, player data and shared services in two steps. OnCreate keeps a single
 * instance across scenes and sets what other components may read early; OnStart then loads the
 * models and connects sound and window handling.
 */
namespace Doodlehouse.Game.GameFlow.StartUp;

/// <summary>Sets the device up and loads the player's state, before the first frame.</summary>
public sealed class GameInit(AudioGroup musicMixer, AudioGroup sfxMixer) : SceneComponent
{
    private const int FramesPerSecond = 60;
    private const string CannotSave = "Your progress cannot be saved. The disk may be full or read-only.";

    private static GameInit? _inst;

    /// <summary>Holds the device in landscape.</summary>
    public static void FixOrientation() => Device.Orientation = ScreenOrientation.Landscape;

    protected override void OnCreate()
    {
        // A later scene may bring another copy, which removes itself before subscribing to
        // CannotSave, so a failed save raises one notice.
        if (_inst is not null)
        {
            Destroy();
            return;
        }

        _inst = this;
        KeepAcrossScenes();
        Prefs.CannotSave += () => BareNotice.Show(Packages.Translate(CannotSave));
        GameCodePioneer();
    }

    protected override void OnStart()
    {
        Device.TargetFrameRate = FramesPerSecond;
        Device.VerticalSync = false;
        Device.Orientation = ScreenOrientation.Portrait;
        Device.KeepAwake = true;
        Input.MultiTouch = false;

        DailyResetModel.inst.Login();
        GameModel.inst.InitCfgInfo();
        ABConfig.Init();

        SoundTool.inst.musicMixer = musicMixer;
        SoundTool.inst.sfxMixer = sfxMixer;
        // From here on, UIStacker is told of windows opening and closing through these callbacks.
        WindowExtend.calleeWindowOpen = UIStacker.OnWindowOpen;
        WindowExtend.calleeWindowClose = UIStacker.OnWindowClose;
        GlobalDef.ratioScreenWH = Screen.Width / Screen.Height;
        SoundCache.Init();
    }

    /// <summary>
    /// PreloadInit reads this flag in its own OnCreate to choose how the loader is set up, so
    /// setting it in OnStart could be too late.
    /// </summary>
    private static void GameCodePioneer() => GlobalDef.useAliyun = false;
}

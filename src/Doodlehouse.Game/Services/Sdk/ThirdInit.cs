/*
 * OnStart gives the services their way to the main thread, and without it their events are lost.
 * Init passes through IDFAOutpost to InitAfterOutpost, which first sets off the services that can
 * wait and then queues analytics. Both outcomes of the analytics check meet in
 * OnAnalyticsCheckOver, which announces the end and starts the ads. After that first Init, OnPause
 * tells the services of each return to the game.
 */
using System.Globalization;

namespace Doodlehouse.Game.Services.Sdk;

/// <summary>Starts the outside services, once. When analytics is ready, or known not to be, the ad layer starts.</summary>
public sealed class ThirdInit : SceneComponent
{
    public static ThirdInit? inst { get; private set; }

    public bool hasInit { get; private set; }

    /// <summary>Whether the dependency check of analytics is over, passed or failed.</summary>
    public bool hasComplete { get; private set; }

    public void Init() => IDFAOutpost.inst.Init(InitAfterOutpost);

    protected override void OnCreate()
    {
        // A second copy removes itself while the first is alive; once the first is destroyed, a
        // new one may take its place.
        if (inst is { IsDestroyed: false })
        {
            Destroy();
            return;
        }

        inst = this;
        KeepAcrossScenes();
    }

    /// <summary>
    /// The dispatcher is looked up at each post, so one created later is still found; while there
    /// is none, the action is dropped.
    /// </summary>
    protected override void OnStart() =>
        ThirdSDK.inst.InitEvent(action => OrvMainThreadDispatcher.inst?.Enqueue(action));

    protected override void OnPause(bool paused)
    {
        if (!paused && hasInit)
        {
            ThirdSDK.inst.OnActive();
        }
    }

    private static void OnAnalyticsLoginSuccess(object? _)
    {
        AnalysticsUtil.uid = "";
        AnalysticsUtil.CollectEvent(AnalysticsUtil.ANALYTICS_LOGIN_SUCCESS);
    }

    /// <summary>Remote settings are read when they are needed, so their arrival changes nothing.</summary>
    private static void OnRmtCfgComplete(object? _) { }

    private static void OnLogCallback(LogLevel level, string text)
    {
        if (level >= LogLevel.Error)
        {
            // The first line is the reason and the rest is the stack trace, with its own line
            // breaks kept; a text of one line gives an empty trace.
            var lines = text.Split('\n', 2);
            ThirdSDK.inst.RecordException("", lines[0], lines.ElementAtOrDefault(1) ?? "");
        }
    }

    private void InitAfterOutpost()
    {
        if (hasInit)
        {
            return;
        }

        // Set before anything starts, so that a repeated Init stops above.
        hasInit = true;
        ProcrastinateThirdIniter.inst.Init(GameModel.inst.is1stInstall);

        var sdk = ThirdSDK.inst;
        // The listeners come before the queued start of analytics, so that its answer finds them
        // in place.
        sdk.AddListener(THIRD_EVENT_TYPE.TET_ANALYTICS_INIT_COMPLETE, OnAnalyticsInitComplete);
        sdk.AddListener(THIRD_EVENT_TYPE.TET_ANALYTICS_INIT_FAILURE, OnAnalyticsInitFail);
        sdk.AddListener(THIRD_EVENT_TYPE.TET_ANALYTICS_LOGIN_SUCCESS, OnAnalyticsLoginSuccess);
        sdk.AddListener(THIRD_EVENT_TYPE.TET_REMOTE_CONFIG_SUCCESS, OnRmtCfgComplete);
        CodePipeline.Push4Invoke(() => sdk.InitSdk(THIRD_SDK_TYPE.TST_ANALYTICS));
        CodePipeline.Push4Invoke(() => Log.Written += OnLogCallback);
    }

    private void OnAnalyticsInitComplete(object? _)
    {
        AnalysticsUtil.Init();
        ThirdSDK.inst.SetUserProperty(
            "loginDays",
            DailyResetModel.inst.LoginDay.ToString(CultureInfo.InvariantCulture)
        );
        CLog.Log("@ThirdInit analytics is ready");
        AnalysticsUtil.CollectEvent(AnalysticsUtil.ANALYTICS_INIT_COMPLETE);
        AnalysticsCacher.inst.ValidateCache();
        OnAnalyticsCheckOver();
    }

    /// <summary>
    /// A failure skips the analytics set-up but still lets the ads start.
    /// </summary>
    private void OnAnalyticsInitFail(object? _) => OnAnalyticsCheckOver();

    private void OnAnalyticsCheckOver()
    {
        // Set before the message, so that whoever hears it already finds hasComplete true.
        hasComplete = true;
        Message.Send(MsgType.LOBBY_THIRD_INIT_COMPLETE);
        AdAgent.inst?.InitAd();
        AdAgent.inst?.AppStart();
    }
}

namespace Doodlehouse.Game.GameFlow.StartUp;

/// <summary>Sets up loading and the window registry, opens the preload screen, and drains the action queue.</summary>
/// <param name="calleeReady">What the scene opens once the common package is there.</param>
public sealed class PreloadInit(DelegateDef.calleeVoid calleeReady) : SceneComponent
{
    private static PreloadInit? _inst;

    /// <summary>Opens what the current scene is about.</summary>
    internal static DelegateDef.calleeVoid? OpenScene { get; private set; }

    /// <summary>
    /// Has the first screen's package read and its pictures decoded in the background, the window registry's table
    /// built, launch's JSON readers warmed and the shared noise worked out, while the host opens its window.
    /// </summary>
    public static void ReadAhead()
    {
        UITool.ReadAhead(UIPackageName.Preload, decodePictures: true);
        WinTool.BuildTableAhead();
        _ = LaunchJson.WarmAhead();
        OrvRougeTex.PaintAhead();
    }

    protected override void OnCreate()
    {
        OpenScene = calleeReady;
        CodePipeline.Push4Invoke(LoadUIPack);
        if (_inst is not null)
        {
            Destroy();
            return;
        }

        _inst = this;
        KeepAcrossScenes();
        ClgFlatSettleWindow.WarmAhead();

        // Until the first screen after this one is up, every frame is on the way to it.
        Device.WarmsAhead = false;
        InitLoader();
        UITool.UI_DIR = "UI/";
        UIABandleProxy.inst.Init();
        WinTool.RegisterWindows();
        WindowManager.OpenFailed += LevelTrouble.OnWindowFailed;
        UIStacker.InitWinPriority();
        MarkupParser.Current = new MyUBBParser();
    }

    protected override void OnFrame() => CodePipeline.OnMainThreadUpdate();

    private void InitLoader()
    {
        if (GlobalDef.useAliyun)
            LoaderCluster.inst.Init(this, AliyunUtil.Url2Headers, AliyunUtil.IsUrlRequireHeader);
        else
            LoaderCluster.inst.Init(this);
    }

    private static void LoadUIPack()
    {
        UIABandleProxy.inst.AddFoceSyncPack(UIPackageName.Preload);
        UITool.LoadUIPackage(UIPackageName.Preload, OnUIPreladComplete, false, "", ShowBareMessage);
    }

    private static void OnUIPreladComplete()
    {
        if (ABConfig.USE_BANNER && !WindowManager.IsOpened(WindowId.FULL_ROOT))
            WindowManager.Open(() => new FullBannerRootWindow());
        WindowManager.Open(() => new PreloadWindow());
    }

    /// <summary>Without its first package the game has no screens, only bare text.</summary>
    private static void ShowBareMessage() => BareNotice.Show(DamagedFiles.Text);
}

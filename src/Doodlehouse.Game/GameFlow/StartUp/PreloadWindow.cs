using Doodlehouse.Game.Services.Sdk;
using Doodlehouse.Game.UI.Preload;

namespace Doodlehouse.Game.GameFlow.StartUp;

/// <summary>The first screen. It reads the level table, loads the common package and hands over to the first level.</summary>
public sealed class PreloadWindow : OcclusionFullWinExtend
{
    private UIPreloadFrame _uiPanel = null!;
    private int _loadCnt;

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.LOBBY_MAIN_OPEN, OnLobbyOpen);
        base.Dispose();
        UIStacker.OcclusionFullWinUpdate(false);
    }

    protected override void OnInit()
    {
        UIStacker.OcclusionFullWinUpdate(false);
        base.OnInit();
        _uiPanel = (UIPreloadFrame)contentPane;
        _uiPanel.lblTitle.Text = GameText.UI_4;
        Message.AddListener(MsgType.LOBBY_MAIN_OPEN, OnLobbyOpen);
        Yumbrasi.InitSushi(_uiPanel.gpBottom.Data!, _uiPanel.gpTop.Data!, _uiPanel.gpMiddle.Data!);
        UITool.ReadAhead(UIPackageName.Common);
        FuiGameInfoSet.ReadAhead();

        LangueModel.inst.Init();
        FuiGameInfoSet.Init(OnGameInfoReady, ShowTrouble);
        if (!GuideUtil.HasAllGuideFinished())
            GuideManager.inst.Init();
    }

    protected override void OnUpdateOcclus(bool show) => Visible = show;

    private void OnLobbyOpen(object? argument) => BringToFront();

    private void OnGameInfoReady()
    {
        MixGameDistributor.inst.Init();
        var first = FuiGameInfoSet.FetchGameInfo(MixGameDistributor.inst.cntPass + 1);
        if (LevelKinds.Of(first.type) is { } kind)
            UITool.ReadAhead(kind.Package);
        if (first.packName is { Length: > 0 } firstLevel)
            UITool.ReadAhead(firstLevel, decodePictures: true);
        PreLoadUIPackage();
    }

    private void PreLoadUIPackage()
    {
        _loadCnt = 0;
        UITool.RemoveAllPackage();
        CodePipeline.Push4Invoke(() =>
            UITool.LoadUIPackage(UIPackageName.Common, OnLoadComplete, true, "", ShowTrouble)
        );
    }

    private void OnLoadComplete()
    {
        if (_loadCnt++ > 0)
            return;

        CodePipeline.Push4Invoke(() =>
        {
            ThirdInit.inst?.Init();
            CollectionGamingWinBase.Started += OnFirstLevelStarted;
            PreloadInit.OpenScene?.Invoke();
            Close();

            // A level is shown once it has started; a scene that opens no level shows its first screen now.
            if (!WindowManager.IsOpened(WindowId.FULL_LOADING))
                MainThread.Post(ResumeWarming);
        });
    }

    /// <summary>The house waits until the player has something to play; whatever asks for it sooner has it read then.</summary>
    private static void OnFirstLevelStarted()
    {
        CollectionGamingWinBase.Started -= OnFirstLevelStarted;

        // The action queue may be draining now, so this waits for the frame after the level's first picture.
        MainThread.Post(HouseModel.inst.Init);
        MainThread.Post(ResumeWarming);
    }

    private static void ResumeWarming() => Device.WarmsAhead = true;

    private void ShowTrouble() => _uiPanel.lblTitle.Text = DamagedFiles.Text;
}

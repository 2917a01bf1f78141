using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>
/// What happens when a level or the house cannot be loaded: the player is told what to do, and plays on. Progress is
/// untouched. Damaged files stay damaged until the game is installed again, so trying the same thing again would only
/// lead back here: a level is replaced by the one before it, and the house is left for the level that was being played.
/// </summary>
public static class LevelTrouble
{
    /// <summary>Whether the notice is about a level, which has been set aside.</summary>
    private static bool _isLevelLost;

    private static string? _lostLevelText;

    /// <summary>The notice on the stage, or null.</summary>
    public static UITroubleFrame? Notice { get; private set; }

    /// <summary>The level being played cannot be set up.</summary>
    public static void Report(string cause) => Report(cause, isLevelLost: true);

    /// <summary>The house, or a room of it, cannot be set up.</summary>
    public static void ReportHouse(string cause) => Report(cause, isLevelLost: false);

    /// <summary>A window that cannot be loaded in place of the loading cover or a level would leave the player stranded.</summary>
    internal static void OnWindowFailed(WindowId id)
    {
        if (Packages.IsLoaded(UIPackageName.Common) && CollectionGamingWinBase.stageCurGame is not { IsPlaying: true })
            Report($"the window {id} cannot be opened", MixGameDistributor.IsLevelWindow(id));
    }

    private static void Report(string cause, bool isLevelLost)
    {
        Log.Error($"@LevelTrouble {cause}");
        if (isLevelLost)
            MixGameDistributor.inst.SetAsideLevel();

        // The window in trouble may be in the middle of opening, when it cannot be closed.
        CodePipeline.Push4Invoke(() => ShowNotice(isLevelLost));
    }

    private static void ShowNotice(bool isLevelLost)
    {
        MixGameDistributor.inst.CloseGameStage();
        WindowManager.Close(WindowId.MY_HOUSE, false);
        WinTool.BlockTouch(false);
        WinTool.FullLoading(false);
        _isLevelLost |= isLevelLost;
        if (Notice is null)
        {
            Notice = Stage.Root.Add(UITroubleFrame.CreateInstance());
            Notice.FillParent();
            Notice.btnGoOn.Clicked += _ => GoOn();
            Timers.EveryFrame(Notice, GoOnAtBackKey);
            _lostLevelText = Notice.comWhat.Text;
        }

        // Without a lost level, the advice takes the card's place.
        Notice.comWhat.Text = _isLevelLost ? _lostLevelText : DamagedFiles.Text;
        Notice.lblAdvice.Visible = _isLevelLost;
    }

    private static void GoOnAtBackKey()
    {
        if (Input.WentDown(Key.Back))
            GoOn();
    }

    private static void GoOn()
    {
        if (Notice is null)
            return;

        Notice.Dispose();
        Notice = null;
        _isLevelLost = false;
        MixGameDistributor.inst.JoinNext();
    }
}

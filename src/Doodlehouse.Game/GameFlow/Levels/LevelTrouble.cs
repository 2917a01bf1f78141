using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>What happens when a level cannot be loaded: the player is told, and can try again. Progress is untouched.</summary>
public static class LevelTrouble
{
    /// <summary>The notice on the stage, or null.</summary>
    public static UITroubleFrame? Notice { get; private set; }

    public static void Report(string cause)
    {
        Log.Error($"@LevelTrouble {cause}");

        // The window in trouble may be in the middle of opening, when it cannot be closed.
        CodePipeline.Push4Invoke(ShowNotice);
    }

    /// <summary>A window that cannot be loaded in place of the loading cover or a level would leave the player stranded.</summary>
    internal static void OnWindowFailed(WindowId id)
    {
        if (Packages.IsLoaded(UIPackageName.Common) && CollectionGamingWinBase.stageCurGame is not { IsPlaying: true })
            Report($"the window {id} cannot be opened");
    }

    private static void ShowNotice()
    {
        MixGameDistributor.inst.CloseGameStage();
        WinTool.BlockTouch(false);
        WinTool.FullLoading(false);
        if (Notice is not null)
            return;

        Notice = Stage.Root.Add(UITroubleFrame.CreateInstance());
        Notice.FillParent();
        Notice.btnRetry.Clicked += _ =>
        {
            Notice.Dispose();
            Notice = null;
            MixGameDistributor.inst.JoinNext();
        };
    }
}

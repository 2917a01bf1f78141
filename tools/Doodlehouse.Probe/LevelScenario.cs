using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Headless.Player;

namespace Doodlehouse.Probe;

/// <summary>Some levels of a kind, the last with a hint, then the settle window and the way to the next level.</summary>
internal static class LevelScenario
{
    /// <summary>A kind's first level may open under a guide.</summary>
    private const int Nth = 2;

    /// <summary>One alone has too few frames for a 99th percentile.</summary>
    private const int Levels = 3;

    private const double Looking = 1;
    private const double Settling = 3;

    public static void Run(WindowLoop loop, GAME_TYPE kind)
    {
        var meter = new FrameMeter(loop);
        var game = new HeadlessGame(meter.RunFrame);
        game.StartAt(kind, Nth);
        List<FrameCost> played = [];
        for (var level = 1; level <= Levels; level++)
        {
            played.AddRange(meter.Measure(() => Play(game, withHint: level == Levels)));
            if (level < Levels)
                SkipToNextOf(kind, game);
        }

        FrameMeter.Report("play", played);
        FrameMeter.Report("settle", meter.Measure(() => game.Wait(Settling)));

        var won = game.Level;
        game.PressNext();
        game.WaitUntil(() => won.IsDisposed);
        var blink = meter.Began;
        game.WaitUntil(() => CollectionGamingWinBase.stageCurGame is { IsPlaying: true });
        Figures.Report("next", meter.Ended - blink);
        Figures.ReportMemory("memory");
    }

    private static void Play(HeadlessGame game, bool withHint)
    {
        game.Wait(Looking);
        if (withHint)
        {
            game.Level.UseTips();
            game.Wait(Looking);
        }

        game.Win();
    }

    private static void SkipToNextOf(GAME_TYPE kind, HeadlessGame game)
    {
        WindowManager.Close(WindowId.SETTLE, false);
        WindowManager.Close(WindowId.RATE_SETTLE, false);
        MixGameDistributor.inst.CloseGameStage();
        MixGameDistributor.inst.JoinGame(kind);
        game.WaitForLevelStart();
    }
}

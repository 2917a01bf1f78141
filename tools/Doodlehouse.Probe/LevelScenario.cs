using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Headless.Player;

namespace Doodlehouse.Probe;

/// <summary>One level of a kind with a hint, its settle window, and the way to the next level.</summary>
internal static class LevelScenario
{
    /// <summary>A kind's first level may open under a guide.</summary>
    private const int Nth = 2;

    private const double Looking = 1;
    private const double Settling = 3;

    public static void Run(WindowLoop loop, GAME_TYPE kind)
    {
        var meter = new FrameMeter(loop);
        var game = new HeadlessGame(meter.RunFrame);
        game.StartAt(kind, Nth);
        meter.Report("play", () =>
        {
            game.Wait(Looking);
            game.Level.UseTips();
            game.Wait(Looking);
            game.Win();
        });
        meter.Report("settle", () => game.Wait(Settling));

        var won = game.Level;
        game.PressNext();
        game.WaitUntil(() => won.IsDisposed);
        var blink = meter.Began;
        game.WaitUntil(() => CollectionGamingWinBase.stageCurGame is { IsPlaying: true });
        Figures.Report("next", Stopwatch.GetElapsedTime(blink, meter.Ended).TotalMilliseconds);
        Figures.ReportMemory("memory");
    }
}

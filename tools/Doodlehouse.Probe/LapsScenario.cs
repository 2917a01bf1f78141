using Doodlehouse.Headless.Player;

namespace Doodlehouse.Probe;

/// <summary>Three laps of the whole sequence, with a count of what the game holds after the first and the last.</summary>
/// <remarks>At their real pace the laps would take an hour, so the clock is hurried and few frames are drawn.</remarks>
internal static class LapsScenario
{
    private const int FramesToAPicture = 30;

    /// <summary>Long enough for what the last win set off to have ended.</summary>
    private const double Calming = 5;

    public static void Run(WindowLoop loop)
    {
        var time = new ManualTime(DateTimeOffset.UtcNow, TimeSpan.Zero);
        Clock.Start(time);
        MainThread.Adopt(waitsForWork: true);
        var game = new HeadlessGame(() =>
        {
            time.Advance(TimeSpan.FromSeconds(1.0 / HeadlessGame.FramesPerSecond));
            loop.Advance();
            if (Clock.Frame % FramesToAPicture == 0)
                loop.Show();
        });

        game.Start();
        Report("after one", laps: 1);
        Report("after three", laps: 2);

        void Report(string when, int laps)
        {
            game.Pass(laps * LevelTable.Entries.Length);
            game.Wait(Calming);
            Figures.ReportMemory($"memory {when}");
            Census.Report(when);
        }
    }
}

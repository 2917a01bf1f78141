namespace Doodlehouse.Tests.Headless;

public class PlayTests
{
    private static int _runs;

    [Theory]
    [InlineData(Key.Back, "first")]
    [InlineData(Key.Enter, "second")]
    public void AScenarioStartsAfreshAndSeesWhatItCaptured(Key key, string text)
    {
        List<Rect> areas = [new(1, 2, 3, 4)];
        Func<Key> chosen = () => key;
        var seen = "";

        Play.Fresh(game =>
        {
            Assert.Equal(1, ++_runs);
            game.Key(chosen());
            seen = $"{text} {Input.WentDown(key)} {areas[0].Bottom}";
        });

        Assert.Equal($"{text} True 6", seen);
        Assert.Equal(0, _runs);
    }

    [Fact]
    public void ARestartKeepsOnlyTheDataFolderAndTheWallClock() =>
        Play.Fresh(
            game =>
            {
                Prefs.SetInt("coins", 7);
                Clock.Scale = 0;
                game.Skip(TimeSpan.FromDays(1));
            },
            _ =>
                Assert.Equal(
                    (7, 1f, new PlayOptions().Now.Day + 1),
                    (Prefs.GetInt("coins"), Clock.Scale, Clock.UtcNow.Day)
                )
        );

    [Fact]
    public void AScenarioFailsOnAFailedAssertionAnUnexpectedErrorOrAMissingOne()
    {
        Assert.Contains("wrong", Record.Exception(() => Play.Fresh(_ => Assert.Fail("wrong"))).Message);
        Assert.Contains("broken", Record.Exception(() => Play.Fresh(_ => Log.Error("broken"))).Message);
        Assert.Contains("absent", Record.Exception(() => Play.Fresh(game => game.ExpectError("absent"))).Message);
        Assert.Contains("in vain", Record.Exception(() => Play.Fresh(game => game.WaitUntil(() => false))).Message);
    }

    /// <summary>
    /// A finished scenario's statics would keep its whole game for the rest of the test run. Skia gives the pixels of the
    /// game's pictures back as it finalizes them, after the scenario, and that must not fail.
    /// </summary>
    [Fact]
    public void AFinishedScenarioLetsGoOfItsGameAndItsPictures()
    {
        WeakReference? stage = null;
        Play.Fresh(game =>
        {
            game.Start();
            game.Screenshot().Dispose();
            stage = new WeakReference(Stage.Root);
        });
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(stage!.IsAlive);
    }

    /// <summary>The runtime crashed when contexts were unloaded while later scenarios loaded theirs.</summary>
    [Fact]
    public void AScenariosCodeStaysLoadedWhileLaterScenariosRun()
    {
        WeakReference? code = null;
        Play.Fresh(_ => code = new WeakReference(typeof(Stage).Assembly));

        // More scenarios than were ever played before contexts were let go.
        for (var i = 0; i < 41; i++)
            Play.Fresh(_ => { });
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.True(code!.IsAlive);
    }
}

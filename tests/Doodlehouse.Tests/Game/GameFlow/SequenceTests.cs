/*
 * Follows the player from level to level: resuming, wrapping round the table, broken data, and
 * wins that must count once or not at all. The tests drive a headless game and read the outcome
 * from its pass count, the level label and the analytics events. Those about broken data swap a
 * shipped file before the game loads it, and turn off the failure on logged errors because an
 * error is expected.
 */
using Doodlehouse.Game;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Game.UI.Preload;

namespace Doodlehouse.Tests.Game.GameFlow;

public class SequenceTests
{
    /// <summary>
    /// The inside of a table entry without its level or braces, so that a test can give it a level
    /// of its choice.
    /// </summary>
    private const string FirstRiddle =
        "\"type\": 9, \"packName\": \"RiddleLivingRoom\", \"url\": \"ui://RiddleLivingRoom/Level\"";

    [Fact]
    public void ARestartResumesAfterTheLastPassWithItsCoins() =>
        Play.Fresh(
            game =>
            {
                game.Start();
                Assert.Equal("Lv.1", game.Hud.lblGameLv.Text);
                game.Pass();
            },
            game =>
            {
                game.Start();
                Assert.Equal("Lv.2", game.Hud.lblGameLv.Text);
                // The index is zero-based, so one pass leads to entry 1, labelled Lv.2.
                Assert.Equal(LevelTable.Entries[1].type, game.CurrentKind);
                Assert.Equal(50, GameModel.inst.coin);
            }
        );

    [Fact]
    public void TheTableIsPlayedByLevelAndThenAgain() =>
        Play.Fresh(game =>
        {
            const string Kitchen =
                "\"type\": 9, \"packName\": \"RiddleKitchen\", \"url\": \"ui://RiddleKitchen/Level\"";
            // The rows are out of order on purpose: level 2 has to be played before level 7. With
            // two dollar signs, single braces are plain JSON and double ones insert the entries.
            game.ShipInstead(
                "MI5.png",
                $$"""{ "games": [{ "level": 7, {{FirstRiddle}} }, { "level": 2, {{Kitchen}} }] }"""
            );
            game.Start();

            foreach (
                var (package, other) in new[]
                {
                    ("RiddleKitchen", "RiddleLivingRoom"),
                    ("RiddleLivingRoom", "RiddleKitchen"),
                }
            )
            {
                Assert.Equal(package, game.Level.curGameInfo!.packName);
                // Only the current level's package may be loaded, so the one before must have been
                // released.
                Assert.False(Packages.IsLoaded(other));
                game.Pass();
            }

            // Two passes use up both rows, so play returns to the first while the label goes on
            // counting.
            Assert.Equal("RiddleKitchen", game.Level.curGameInfo!.packName);
            Assert.Equal("Lv.3", game.Hud.lblGameLv.Text);
        });

    /// <summary>
    /// No contents, cut-off JSON, an empty list, a null entry and an unknown type all have to end
    /// in the same message.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"games\": [")]
    [InlineData("{ \"games\": [] }")]
    [InlineData("{ \"games\": [null] }")]
    [InlineData("{ \"games\": [{ \"level\": 1, \"type\": 999 }] }")]
    public void AnUnusableTableIsSaidOnThePreloadScreen(string? table) =>
        Play.Fresh(new PlayOptions { FailOnError = false }, game =>
        {
            game.ShipInstead("MI5.png", table);
            // Loads the scene directly, as no level will come up to wait for.
            game.LoadScene(GameScenes.Main);

            var screen = (UIPreloadFrame)game.WaitFor(WindowId.PRELOAD);
            game.WaitUntil(() => screen.lblTitle.Text!.Contains("missing or damaged"));
            Assert.Contains(game.Logged, line => line.Level == LogLevel.Error && line.Text.Contains("level table"));
        });

    [Theory]
    [InlineData("UI/riddlelivingroom")]
    [InlineData("UI/riddlebase")]
    public void ALevelThatCannotBeLoadedSaysSoAndAnotherIsPlayed(string bundle) =>
        Play.Fresh(new PlayOptions { FailOnError = false }, game =>
        {
            game.ShipInstead(bundle, "garbled");
            game.LoadScene(GameScenes.Main);
            game.WaitUntil(() => LevelTrouble.Notice is not null);

            // A loading screen or touch block left open would lie over the notice and its button.
            Assert.False(WindowManager.IsOpened(WindowId.FULL_LOADING) || WindowManager.IsOpened(WindowId.TOUCH_BLOCK));
            Assert.Equal(0, game.Passes);

            // The first level has none before it, so the next one is played.
            game.TapOn(LevelTrouble.Notice!.btnGoOn);
            game.WaitForLevelStart();
            // The failed level adds no pass, so the win below is the first one counted.
            Assert.Equal(FuiGameInfoSet.FetchGameInfo(2), game.Level.curGameInfo);
            game.Win();
            Assert.Equal(1, game.Passes);
        });

    [Fact]
    public void ALevelEndsOnceAndItsButtonsGoQuiet() =>
        Play.Fresh(game =>
        {
            game.Start();
            var level = game.Level;
            // Taken while the level runs, so that the later tap lands on this spot whatever state
            // the button is in.
            var hintButton = game.Hud.btnTips.GlobalCenter;

            // Leaves a second in which the calls below reach a level that is already won; none of
            // them may have an effect.
            level.Win(delay: 1);
            level.Win();
            level.Fail(0.1f, () => Assert.Fail("A level that was won is not replayed."));
            level.UseTips();
            game.Tap(hintButton);
            game.WaitFor(WindowId.SETTLE);

            Assert.Equal(1, game.Passes);
            Assert.Equal(0, level.gamingInfo!.cntUseTips);
            Assert.Single(game.Sent("game_end"));
            Assert.Empty(game.Sent("video_tips_riddle"));
            Assert.False(WindowManager.IsOpened(WindowId.FAIL));
        });

    /// <summary>
    /// The report needs at least 10 misses and a short play: 9 are too few, and 15 seconds of
    /// waiting make the same 10 unsuspicious.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(9, 0, false)]
    [InlineData(10, 15, false)]
    public void AQuickWinAfterManyMissesIsReportedAsBlindTapping(int misses, int secondsSpent, bool isReported) =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.WSR);
            game.Wait(secondsSpent);
            for (var i = 0; i < misses; i++)
                game.Level.OnErrorOnce();

            game.Win();

            Assert.Equal(isReported, game.Sent("wsr_cnt_too_much").Any());
        });

    [Fact]
    public void AClosedLevelNeverFinishesItsWin() =>
        Play.Fresh(game =>
        {
            game.Start();
            game.Level.Win(delay: 1);

            // Replaces the level before its one-second delay is over; the wait then runs well past
            // the time the win was due.
            MixGameDistributor.inst.JoinNext();
            game.Wait(3);

            Assert.Equal(0, game.Passes);
            Assert.False(game.IsSettling);
        });

    /// <summary>
    /// A negative count is taken as 0. The largest int gives Lv.1000000001, so the count is held at
    /// 1,000,000,000 and adding one for the label cannot overflow.
    /// </summary>
    [Theory]
    [InlineData(-5, "Lv.1")]
    [InlineData(int.MaxValue, "Lv.1000000001")]
    public void AnImpossiblePassCountStillLeadsToALevel(int stored, string label) =>
        Play.Fresh(game =>
        {
            Prefs.SetInt("mix_pass_cnt", stored);
            game.Start();
            Assert.Equal(label, game.Hud.lblGameLv.Text);
        });

    /// <summary>
    /// Reaching a level is the whole check, as the wait has to succeed.
    /// </summary>
    [Fact]
    public void TheLobbyLeadsOnToALevel() => Play.Fresh("lobby", game => game.WaitForLevelStart());
}

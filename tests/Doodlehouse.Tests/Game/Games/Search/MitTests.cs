/*
 * Plays the levels in which wrong things in a picture are put right by tapping, and checks fixes,
 * hearts, hints and the timing of the pass. Probes are the things to fix; their number sets the
 * share that each fix adds to the bar. Misses are counted by the life bar and not by the level's
 * own error count. Hint results are judged by comparing the look of each probe before and after.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Search.Mit;
using Doodlehouse.Game.UI.MitBase;
using Doodlehouse.Tests.Game.GameFlow;

namespace Doodlehouse.Tests.Game.Games.Search;

public class MitTests
{
    /// <summary>
    /// These numbers count the levels of this game type, as StartAt expects, and are not ids.
    /// </summary>
    private const int Beach = 3;
    private const int Garden = 4;
    private const int Snowfield = 6;
    private const int Library = 9;

    /// <summary>
    /// Fetched anew at each use, so after a replay it gives the probes of the new level.
    /// </summary>
    private static MitProbe[] Probes => [.. MitProbeUtils.Probes.Cast<MitProbe>()];

    [Fact]
    public void AFixFillsTheBarAndOnlyOtherQuickTapsCostAHeart() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.MIT);
            var pot = Probes[0];

            game.Press(pot.GlobalCenter);
            // Held for 0.4 seconds, the press is too long for a tap: it fixes nothing and, as
            // checked below, costs no heart.
            game.Wait(0.4);
            game.Release();
            Assert.False(pot.IsFixed);

            game.TapOn(pot);
            // Leaves the bar time to reach its new length.
            game.Wait(0.6);
            Assert.Equal(0, UIMitLifeBar.inst!.cntError);
            Assert.Equal(1f / Probes.Length, UIMitCount.inst!.imgRatio.Scale.X, 0.001f);

            // The pot is already fixed and the cat was never wrong, so each of these two taps
            // costs a heart.
            game.Tap(pot.GlobalCenter);
            game.Tap(Item(game, "imgCat").GlobalCenter);
            Assert.Equal(2, UIMitLifeBar.inst.cntError);
            Assert.Equal(0, game.Level.gamingInfo!.cntError);
            // Two misses are one short of failing, so the level can still be won.
            game.Win();
        });

    [Fact]
    public void TheThirdMissFailsTheLevelAndReplaysItAfresh() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.MIT, Beach);
            var (failed, passes, wrong) = (game.Level, game.Passes, Probes.Length);
            // Fixes one thing first, so the replay has something to undo.
            game.TapOn(Probes[0]);

            for (var miss = 0; miss < UIMitLifeBar.FAIL_CNT; miss++)
                game.Tap(Item(game, "imgSun").GlobalCenter);
            game.WaitFor(WindowId.FAIL);
            // Waiting for the old level to go makes sure that the checks below read its
            // replacement.
            game.WaitUntil(() => failed.IsDisposed);
            game.WaitForLevelStart();

            Assert.Equal(failed.curGameInfo, game.Level.curGameInfo);
            Assert.Equal((passes, 0), (game.Passes, UIMitLifeBar.inst!.cntError));
            Assert.Equal(wrong, Probes.Count(probe => !probe.IsFixed));
            game.Win();
        });

    [Theory]
    [InlineData(Beach)]
    [InlineData(Garden)]
    [InlineData(Library)]
    public void TheHintGivesEverythingItsRightStateAndPassesOnce(int nth) =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.MIT, nth);
            var (passes, before) = (game.Passes, Array.ConvertAll(Probes, Look));

            game.TakeHint();
            game.WaitUntil(() => game.IsSettling);

            var after = Array.ConvertAll(Probes, Look);
            Assert.All(before.Zip(after), looks => Assert.NotEqual(looks.First, looks.Second));
            // Switches the level to its page for the right state, which serves as the expected
            // look: if the hint left a probe elsewhere, the comparison would differ.
            game.Level.Level!.Controller("ctrlState").PageName = "right";
            Assert.Equal(Array.ConvertAll(Probes, Look), after);
            // Look leaves out alpha, so it is checked here: items of type XY2HIDE end invisible,
            // the others fully visible.
            Assert.All(Probes.OfType<UIMitBaseImg>(), item =>
                Assert.Equal(item.type == MitItemType.XY2HIDE ? 0 : 1, item.Alpha)
            );
            Assert.Equal(passes + 1, game.Passes);
        });

    [Fact]
    public void ATemplateBouncesTheItemsItNamesEachInItsTurn() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.MIT, Snowfield);
            var (first, last) = (Item(game, "imgFox").IconWidget!, Item(game, "imgSeal").IconWidget!);
            var unnamed = Item(game, "imgIgloo");

            game.Solve();
            // The first item is already in the air while the last has not moved, which shows that
            // they bounce in turn and not together.
            game.WaitUntil(() => first.Y < 0);
            Assert.Equal(0, last.Y);
            // An item the template does not name plays its own bounce transition.
            Assert.True(unnamed.Transition("tlBounce").IsPlaying);
            game.WaitUntil(() => last.Y < 0);
        });

    [Fact]
    public void AColourItemCountsUnchangedAndWithoutHeartsNoMissFails() =>
        Play.Fresh(game =>
        {
            FullScreenLevelTests.Start(game, GAME_TYPE.MIT);
            var sun = (MitProbe)Item(game, "imgColour");
            var before = Look(sun);

            game.TapOn(sun);
            for (var miss = 0; miss < UIMitLifeBar.FAIL_CNT; miss++)
                game.Tap(sun.GlobalCenter);
            game.Wait(0.5);

            // The fix fills half the bar although the item looks the same as before.
            Assert.Equal((before, 0.5f), (Look(sun), UIMitCount.inst!.curRatio));
            Assert.True(game.Level.IsPlaying);
        });

    [Fact]
    public void TheWaitForThePassStartsAgainWhenADrawingFinishesChanging() =>
        Play.Fresh(game =>
        {
            FullScreenLevelTests.Start(game, GAME_TYPE.MIT);
            var passes = game.Passes;

            game.Level.UseTips();
            // The pass must come between 0.57 and 0.72 seconds after the hint, so a change to the
            // length of the animation or the wait can break this test.
            game.Wait(0.57);
            Assert.Equal(passes, game.Passes);
            game.Wait(0.15);
            Assert.Equal(passes + 1, game.Passes);
        });

    private static MitItem Item(HeadlessGame game, string name) => game.Level.Level!.Child<MitItem>(name);

    /// <summary>
    /// Puts position, scale, rotation and icon into one text for comparing. Rounding hides tiny
    /// differences left by animations.
    /// </summary>
    private static string Look(MitProbe probe) =>
        $"{probe.Position:F1} {probe.Scale:F2} {probe.Rotation:F1} {probe.Icon}";
}

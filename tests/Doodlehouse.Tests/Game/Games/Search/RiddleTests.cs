/*
 * Plays riddle levels in a headless game through taps, drags and the wheel, then checks the
 * level's error count, the question being asked and the windows that open. Each test runs inside
 * Play.Fresh and starts a level before it touches any probe, since Asked and
 * UIRiddleTaskProbe.Tasks read the static list of probes. Holder finds the zooming view and its
 * picture for the tests that compare screen bounds. The waits matter: for a moment after an answer
 * the level ignores taps, so a check made too early would see the wrong state.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Tests.Game.Games.Search;

public class RiddleTests
{
    private const int FarmRiddle = 3;

    /// <summary>
    /// Searches again on each read, so the same expression can give another probe after an answer.
    /// Single throws unless exactly one probe is wanted, which makes each read a check that one
    /// question is open.
    /// </summary>
    private static UIRiddleTaskProbe Asked => UIRiddleTaskProbe.Tasks.Single(probe => probe.IsWanted);

    [Fact]
    public void QuestionsComeInTurnAndALaterAnswerIsAMiss() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.RIDDLE, FarmRiddle);
            var (first, second) = (UIRiddleTaskProbe.Tasks[0], UIRiddleTaskProbe.Tasks[1]);

            game.Tap(second.GlobalCenter);
            Assert.Equal(1, game.Level.gamingInfo!.cntError);
            Assert.Contains("miss", string.Concat(game.SoundsHeard));

            // During the pause after an answer, nothing counts either way.
            game.Tap(first.GlobalCenter);
            // The tap before this one gave the answer. If this repeat counted as a miss there
            // would be two errors, and if the next tap counted, the second question would no
            // longer be the one asked.
            game.Tap(first.GlobalCenter);
            game.Tap(second.GlobalCenter);
            game.Wait(2.5);

            Assert.Same(second, Asked);
            Assert.Equal(second.strTask, UIRiddleTasksFrame.inst!.lblTasks.Text);
            Assert.Equal(1, game.Level.gamingInfo!.cntError);
        });

    /// <summary>
    /// The two distances enclose the tolerance: 79 units beside the centre is still a hit, 81 is a
    /// miss.
    /// </summary>
    [Theory]
    [InlineData(79, 0)]
    [InlineData(81, 1)]
    public void ANearMissCountsAsTheAnswer(int distance, int errors) =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.RIDDLE);

            game.Tap(Asked.GlobalCenter + new Vector2(distance, 0));
            game.Wait(1.5);

            Assert.Equal(errors, game.Level.gamingInfo!.cntError);
            // One hit is enough to finish this level, so it is settling 1.5 seconds later; after a
            // miss it must still be in play.
            Assert.Equal(errors == 0, game.IsSettling);
        });

    [Fact]
    public void TheWheelZoomsAndADragPansWithoutUncoveringTheHolder() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.RIDDLE, FarmRiddle);
            var (holder, picture) = Holder(game);
            var view = holder.GlobalBounds;

            // Twenty notches are more than the zoom allows, so the scale must stop at exactly one.
            game.Wheel(view.Center, 20);
            Assert.Equal(Vector2.One, picture.Scale);

            // The drag pulls the picture down and to the right by nearly the whole view, yet its
            // top left corner may not come inside the holder's.
            game.Drag(view.Position + new Vector2(20), view.Position + view.Size, seconds: 0.5);
            Assert.Equal(0, Vector2.Distance(view.Position, picture.GlobalBounds.Position), 0.1f);

            game.Wheel(view.Center, -20);
            Assert.Equal(view.Height, picture.GlobalBounds.Height, 0.1f);
            Assert.Equal(0, game.Level.gamingInfo!.cntError);
        });

    [Fact]
    public void TheHintBringsTheAnswerIntoViewAndStaysUntilItIsTapped() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.RIDDLE, FarmRiddle);
            var view = Holder(game).Holder.GlobalBounds;
            // Zooming in at the corner pushes the answer out of view, which the next check
            // confirms; without that the hint would have nothing to bring back.
            game.Wheel(view.Position + new Vector2(20), 20);
            Assert.False(view.Contains(Asked.GlobalCenter));

            game.StartVideo(game.Hud.btnTips);
            game.CloseAd();
            Assert.False(WindowManager.IsOpened(WindowId.RIDDLE_TIP));

            game.TakeHint();
            var hole = game.WaitFor(WindowId.RIDDLE_TIP).Child<Widget>("frmMask.gpMask").GlobalCenter;
            Assert.True(view.Contains(hole));

            game.Tap(hole);
            Assert.False(WindowManager.IsOpened(WindowId.RIDDLE_TIP));
            // The advertisement closed early adds nothing to cntUseTips, and tapping the hole is
            // no miss, hence zero errors and one hint.
            Assert.Equal((0, 1), (game.Level.gamingInfo!.cntError, game.Level.gamingInfo!.cntUseTips));
        });

    [Fact]
    public void AHintEarnedJustAfterAnAnswerGoesToTheNextQuestion() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.RIDDLE, FarmRiddle);
            game.Wait(3);
            game.TapOn(Asked);

            game.TakeHint();
            var tip = game.WaitFor(WindowId.RIDDLE_TIP);

            Assert.Same(UIRiddleTaskProbe.Tasks[1], Asked);
            Assert.Equal(
                0,
                Vector2.Distance(Asked.GlobalCenter, tip.Child<Widget>("frmMask.gpMask").GlobalCenter),
                0.1f
            );
        });

    /// <summary>
    /// Takes the holder's first child as the picture, and throws if the level has no holder or more
    /// than one.
    /// </summary>
    private static (UIAdptZoomingHolder Holder, Widget Picture) Holder(HeadlessGame game)
    {
        var holder = game.Level.Descendants().OfType<UIAdptZoomingHolder>().Single();
        return (holder, holder.Children[0]);
    }
}

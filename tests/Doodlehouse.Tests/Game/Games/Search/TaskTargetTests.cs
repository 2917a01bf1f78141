/*
 * Plays picture levels in which several targets must be found, and checks the stars, the found
 * targets and the error count after taps and hints. Targets and Stars read the live screen each
 * time they are used, so a check always sees the state after the last tap or wait. The tests also
 * cover the pause after a find and the moment between solving the picture and the settle window.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.WsrBase;

namespace Doodlehouse.Tests.Game.Games.Search;

public class TaskTargetTests
{
    private const int TwinsLevel = 10;

    private static IReadOnlyList<UIWsrTaskProbe> Targets => UIWsrTaskProbe.Tasks;

    /// <summary>
    /// Gives one page number per star, 1 once its task is found and 0 before, so [1, 0] means one
    /// of two tasks is done.
    /// </summary>
    private static IEnumerable<int> Stars =>
        UIWsrTasksFrame.inst!.lstStar.Children.Cast<UIRateUsStar>().Select(star => star.ctrlSelected.Page);

    [Fact]
    public void AGroupIsOneTaskAndAnyMemberFindsAllOfIt() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.WSR, TwinsLevel);
            var twins = Targets.Where(target => target.orderTask == 2).ToArray();

            game.TapOn(twins[1]);
            // Sent straight after the find, this tap must count neither as a find nor as a miss.
            game.Tap(Targets[0].GlobalCenter);
            game.Wait(1.2);

            Assert.Equal([1, 0], Stars);
            Assert.Equal(twins, Targets.Where(target => !target.IsWanted));
            Assert.Equal(twins, Targets.Where(target => target.TitleWidget is Loader { Visible: true, Amount: 1 }));
            Assert.Equal(0, game.Level.gamingInfo!.cntError);

            // Once the pause is over, tapping a target that has already been found is a miss.
            game.Tap(twins[0].GlobalCenter);
            Assert.Equal(1, game.Level.gamingInfo!.cntError);
        });

    [Fact]
    public void TheSolvedPictureShowsBeforeTheSettleWindow() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.WSR, TwinsLevel);
            var state = game.Level.Level!.Controller("ctrlState");
            Assert.Equal(0, state.Page);

            game.Solve();
            // Checked without any wait: the picture has changed to page 1, but settling must not
            // have begun.
            Assert.Equal((1, false), (state.Page, game.IsSettling));

            game.Wait(0.6);
            Assert.True(game.IsSettling);
        });

    [Fact]
    public void OnlyThePhotographTakesMissesAndTheHintSkipsWhatIsFound() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.WSR);
            var photo = game.Level.Descendants().OfType<UIPolaroidHolder>().Single().GlobalBounds;
            Assert.Equal("Who ate the birthday cake?", UIWsrTasksFrame.inst!.lblTasks.Text);

            // A first level can open before the analytics provider is ready, which then sends what was held.
            game.WaitUntil(() => game.Sent("join_wsr").Count > 0);
            Assert.Single(game.Sent("join_wsr"));

            // Of these two taps only the second lands on the photograph, so the single error
            // expected below belongs to it.
            game.Tap(UIWsrTasksFrame.inst.GlobalCenter);
            game.Tap(photo.Position + new Vector2(60));
            game.TapOn(Targets[0]);
            // One target is already found, so both stars light up only if the hint points at the
            // other one.
            game.TakeHint();
            game.Tap(game.WaitFor(WindowId.RIDDLE_TIP).Child<Widget>("frmMask.gpMask").GlobalCenter);

            Assert.Equal([1, 1], Stars);
            Assert.Equal(1, game.Level.gamingInfo!.cntError);
        });
}

/*
 * Plays a headless game through single frames to check the engine's timing: the order of component
 * callbacks, routines and fixed steps, the stage's size and the filtering of touches. Play.Fresh
 * hands each test a game, and the test drives it by loading scenes, waiting, resizing or sending
 * input. Recorder stands in for a real component and writes its callbacks into a list shared by
 * its scene, so one joined string shows their order across components.
 */
using System.Collections;

namespace Doodlehouse.Tests.Engine;

public class FrameTests
{
    [Fact]
    public void ComponentsTickInOrderPastAnErrorAndOnlyKeptOnesOutliveTheirScene() =>
        Play.Fresh(game =>
        {
            List<string> calls = [];
            Scenes.Register("two", () => [new Recorder("a", calls) { Fails = true }, new Recorder("b", calls)]);
            Scenes.Register("none", () => []);
            game.ExpectError("a fails");

            game.LoadScene("two");
            Assert.Equal(
                "a create, b create, a start, b start, a frame, b frame, a late, b late",
                string.Join(", ", calls)
            );

            // Emptied so that the second string shows the second load alone: a kept component gets
            // frames there but no second create or start.
            calls.Clear();
            Scenes.Find<Recorder>()!.KeepAcrossScenes();
            game.LoadScene("none");
            Assert.Equal("b destroy, a frame, a late", string.Join(", ", calls));
        });

    [Fact]
    public void RoutinesAndFixedStepsFollowGameTimeAndEndWithTheirComponent() =>
        Play.Fresh(game =>
        {
            var host = Scenes.Add(new Recorder("", []));
            var laps = 0;
            host.StartRoutine(CountLaps());
            // At half speed 4.5 seconds are 2.25 of game time: laps is 1 at the start, 2 after one
            // second and 3 after two. At 50 fixed steps a second that makes 112.5, hence the
            // range.
            Clock.Scale = 0.5f;

            game.Wait(4.5);
            Assert.Equal(3, laps);
            Assert.InRange(host.FixedSteps, 112, 113);

            host.Destroy();
            // Another 2.5 seconds of game time, enough for two more laps if the routine had
            // outlived its host.
            game.Wait(5);
            Assert.Equal(3, laps);

            IEnumerator CountLaps()
            {
                for (laps = 1; ; laps++)
                    yield return WaitFor.Seconds(1);
            }
        });

    /// <summary>
    /// The stage stays 720 wide and its height follows the window's shape between 1280 and 1560:
    /// 720 * 2160 / 1080 is 1440, while 720 * 2000 / 360 would be 4000 and is held at 1560.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 1280, 180, 320)]
    [InlineData(1080, 2160, 1440, 540, 1080)]
    [InlineData(1920, 640, 1280, 960, 320)]
    [InlineData(360, 2000, 1560, 180, 1000)]
    public void TheStageFollowsTheWindowAndStaysInItsMiddle(
        int width,
        int height,
        float stageHeight,
        float midX,
        float midY
    ) =>
        Play.Fresh(game =>
        {
            game.Resize(width, height);

            Assert.Equal(new Vector2(720, stageHeight), Screen.Size);
            Assert.Equal(Screen.Size / 2, Screen.PixelToStage(new(midX, midY)));
        });

    [Fact]
    public void AFrameGetsOneMoveOfAFingerAndNothingOfAFingerThatIsNotDown() =>
        Play.Fresh(game =>
        {
            // With one finger allowed, the second finger's touch is dropped, and so its end has no
            // touch to belong to.
            Input.MultiTouch = false;
            InputEvent down = new(InputKind.TouchBegan),
                lastMove = new(InputKind.TouchMoved, new(9, 9));

            // The first move comes before any touch and is dropped; the two moves after it become
            // one, which keeps the later position.
            game.Send(
                lastMove,
                down,
                down with
                {
                    Finger = 1,
                },
                new(InputKind.TouchMoved),
                lastMove,
                new(InputKind.TouchEnded, Finger: 1)
            );

            Assert.Equal([down, lastMove], Input.Events.ToArray());
        });

    private sealed class Recorder(string name, List<string> calls) : SceneComponent
    {
        public bool Fails { get; init; }
        public int FixedSteps { get; private set; }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFixedStep() => FixedSteps++;

        protected override void OnFrame()
        {
            // Noted before the throw, so the list shows that the failing frame was reached.
            calls.Add($"{name} frame");
            if (Fails)
                throw new InvalidOperationException($"{name} fails");
        }

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}

/*
 * Checks how widgets change with the window, with controller pages and with time. A test shows
 * markup through Fixture.Show, changes a page, controller, transition, timer or tween, and then
 * advances the game's clock with Wait or Step before it reads positions, texts and callbacks.
 * Nothing moves between those calls, so the waits add up, and each expected value belongs to the
 * total time passed since the animation began. Several waits stop a little short of or beyond a
 * boundary, so that a frame more or less does not alter the result.
 */
namespace Doodlehouse.Tests.Toolkit;

public class StateTests
{
    [Fact]
    public void PinnedChildrenFollowTheWindowThereAndBack() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show(
                """
                <rect xy="10,10" size="20"/>
                <rect xy="10,370" size="20" pin="bottom"/>
                <rect center="200,200" size="20" pin="center middle"/>
                <rect center="200,200" size="380" pin="all"/>
                <rect xy="100,100" size="100" pin="ratio"/>
                """
            );
            page.Pin = Pin.All;
            var authored = page.Children.Select(child => child.GlobalBounds).ToArray();

            // The expected bounds follow from a page that grows from 400 to 600 units in height
            // and keeps its width. The bottom pin adds the whole 200 (370 to 570), the middle pin
            // adds half (190 to 290), pin all stretches the height from 380 to 580, and ratio
            // multiplies position and height by 1.5 (100 to 150).
            game.Resize(360, 740);
            Assert.Equal(
                [
                    new(10, 10, 20, 20),
                    new(10, 570, 20, 20),
                    new(190, 290, 20, 20),
                    new(10, 10, 380, 580),
                    new Rect(100, 150, 100, 150),
                ],
                page.Children.Select(child => child.GlobalBounds)
            );

            // This shape must undo the growth. Pins that added up rounding or worked from the last
            // size instead of the authored one would miss the first centres here.
            game.Resize(2000, 1000);
            Assert.All(page.Children.Zip(authored), pair =>
                Fixture.AssertNear(pair.Second.Center, pair.First.GlobalCenter)
            );
        });

    [Fact]
    public void GearsGiveEachPageItsValuesWhereverThePinHasMovedTheWidget() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show(
                """
                <controller name="ctrl" pages="rest,up,gone"/>
                <text name="note" xy="0,300" size="100" text="rest" pin="bottom" show="ctrl:rest,up">
                  <on page="ctrl:up" xy="0,100" tween="1" ease="Linear"/>
                  <on page="ctrl:up" text="up"/>
                </text>
                """
            );
            var (note, controller, changes) = (page.Find("note")!, page.Controller("ctrl"), 0);
            controller.Changed += () => changes++;
            // The bottom pin moves the note from 300 to 350. From here on, the y values in the
            // markup must be read with these 50 units added.
            page.Height += 50;

            // The page asks for y 100, which the pin turns into 150. Halfway through the linear
            // second from 350 to 150 the note stands at 250, while its text, which has no tween,
            // has already changed.
            controller.PageName = "up";
            game.Wait(0.5);
            Fixture.AssertNear(new(0, 250), note.Position);
            Assert.Equal("up", note.Text);

            // Index 2 is the page "gone", which has no gear of its own, so the note returns to its
            // authored values plus the pin's 50 and is hidden by its show list. The quiet change
            // must not raise Changed, so the count stays at the 1 from the page before.
            controller.SetPageQuietly(2);
            game.Wait(1);
            Assert.Equal((350, "rest", false, 1), (note.Y, note.Text, note.IsShown, changes));
        });

    [Fact]
    public void ATransitionRunsItsStopsAndHooksEachLapAndCompletesOnce() =>
        Play.Fresh(game =>
        {
            var (dot, hop, heard) = ShowHop();

            // The delay comes once, before the first lap, so the laps run from 0.5 to 1.5 and from
            // 1.5 to 2.5 seconds. At 0.75 the dot is 0.25 into a lap whose two legs share one
            // second, which is half of the first leg.
            hop.Play(times: 2, delay: 0.5f, () => heard.Add("done"));
            game.Wait(0.75);
            Fixture.AssertNear(new(50, 0), dot.Position);
            // The clock now stands at 2.45: the hook has fired at 1.0 and 2.0, but the last lap
            // has 0.05 seconds left, so "done" must still be missing.
            game.Wait(1.7);
            Assert.Equal(["top", "top"], heard);
            game.Wait(1);
            Assert.Equal(["top", "top", "done"], heard);
            Assert.Equal(new Vector2(100, 100), dot.Position);

            // At double speed the one-second lap takes half a second. Played in reverse it ends on
            // stop 0 of the step labelled "way", which is why the replaced value (7, 7) is the
            // final position.
            hop.TimeScale = 2;
            hop.SetStop("way", 0, new Vector2(7, 7));
            hop.PlayReverse();
            game.Wait(0.5);
            Assert.Equal((new Vector2(7, 7), false), (dot.Position, hop.IsPlaying));
        });

    [Fact]
    public void StepsRunInTheOrderOfTheirTimesAndThoseOfOneTimeInTheOrderWritten() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show(
                """
                <rect name="dot" size="10"/>
                <transition name="slide">
                  <set target="dot" at="1" xy="50,0"/>
                  <tween target="dot" at="0.5" for="0.25" ease="Linear" xy="10,0 > 20,0"/>
                  <set target="dot" at="1" xy="70,0"/>
                </transition>
                """
            );
            var dot = page.Find("dot")!;
            var done = 0;

            // The tween comes first in time, so it holds its first stop from the start.
            page.Transition("slide").Play(() => done++);
            game.Wait(0.25);
            Fixture.AssertNear(new(10, 0), dot.Position);
            // At 0.85 seconds the tween, which ended at 0.75, holds its last stop, and neither set
            // step has come yet.
            game.Wait(0.6);
            Fixture.AssertNear(new(20, 0), dot.Position);
            // Both set steps fall due at 1 second. The later one in the markup runs last, so x is
            // 70 and not 50.
            game.Wait(0.4);
            Assert.Equal((new Vector2(70, 0), 1), (dot.Position, done));
        });

    [Fact]
    public void AStoppedOrDisposedTransitionCallsNothingMore() =>
        Play.Fresh(game =>
        {
            var (dot, hop, heard) = ShowHop();

            hop.Play(() => heard.Add("done"));
            // Stop puts the dot at the end of its path at once, yet it calls neither the hook on
            // the way nor the completion callback.
            hop.Stop();
            Assert.Equal(new Vector2(100, 100), dot.Position);

            // The new hook takes the place of the one that ShowHop set, so "top" is no longer
            // recorded. It disposes the page from inside the running transition, and the
            // completion callback must then be dropped as well.
            hop.SetHook("top", dot.Parent!.Dispose);
            hop.Play(() => heard.Add("done"));
            game.Wait(2);
            Assert.Empty(heard);
        });

    [Fact]
    public void TimersRestartByCallbackAndEndWithTheirOwnerAsTweensDo() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show("<rect name='dot' size='10'/>");
            var (dot, rings, ticks, value) = (page.Find("dot")!, 0, 0, 0f);
            // A named function gives an equal delegate each time it is passed, which lets the
            // second After be recognised as the same timer. Two separate lambdas would not be
            // equal.
            void Ring() => rings++;
            Timers.After(dot, 1, Ring);
            Timers.Every(dot, 0.5f, () => ticks++);
            Tween
                .Value(dot, 0, 100, 4, now => value = now)
                .Eased(Ease.Linear)
                .Then(() => Assert.Fail("It outlived its owner."));

            game.Wait(0.75);
            // This restarts the timer at 0.75 seconds, so it is due at 1.75 instead of 1. That is
            // why nothing has rung at 1.5, and why it has rung once at 2.
            Timers.After(dot, 1, Ring);
            game.Wait(0.75);
            Assert.Equal(0, rings);
            game.Wait(0.5);
            page.Dispose();
            game.Wait(5);

            // The owner lived for 2 seconds: one ring at 1.75, ticks at 0.5, 1, 1.5 and 2, and
            // half of a four-second tween to 100. The 5 seconds after the disposal must add
            // nothing.
            Assert.Equal((1, 4, 50), (rings, ticks, MathF.Round(value)));
        });

    [Fact]
    public void EndlessDecorationsStepTogetherAtALowerRateWhileNothingElseMoves() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show(
                """
                <rect name="sway" size="10"/>
                <rect name="drift" size="10"/>
                <rect name="blink" size="10"/>
                <transition name="tlSway" times="-1">
                  <tween target="sway" for="1" ease="Linear" xy="0,0 > 120,0"/>
                </transition>
                <transition name="tlBlink" times="-1">
                  <tween target="blink" for="1" ease="Linear" xy="0,0 > 120,0"/>
                  <hook at="0.5" name="half"/>
                </transition>
                """
            );
            var (sway, drift, blink) = (page.Find("sway")!, page.Find("drift")!, page.Find("blink")!);
            page.Transition("tlSway").Play();
            Tween.Value(drift, 0, 120, 1, x => drift.X = x).Repeat(-1).Eased(Ease.Linear);

            List<(float Sway, float Drift, float Blink)> seen = [];
            void Watch(int frames)
            {
                // The position before the first frame is kept too, so a watch of 30 frames gives
                // 31 moments and 30 pairs to compare.
                seen = [(sway.X, drift.X, blink.X)];
                for (var frame = 0; frame < frames; frame++)
                {
                    game.Step();
                    seen.Add((sway.X, drift.X, blink.X));
                }
            }

            // The frames in which it moved.
            int Steps(Func<(float Sway, float Drift, float Blink), float> of) =>
                seen.Zip(seen.Skip(1)).Count(pair => of(pair.First) != of(pair.Second));

            // They share their steps, and lose no time.
            Watch(30);
            Assert.Equal((10, 10), (Steps(moment => moment.Sway), Steps(moment => moment.Drift)));
            Assert.Equal(seen.Select(moment => moment.Sway), seen.Select(moment => moment.Drift));
            // Thirty frames are half a second, or 60 of the 120 units. As a decoration steps only
            // on every third frame, the last step may lie up to two frames back, which gives the
            // lower bound of 28 frames.
            Assert.InRange(sway.X, 120 * 28 / 60f - 0.1f, 120 * 30 / 60f + 0.1f);

            // Beside something that is going somewhere, each frame shows them moving.
            Tween.Value(page, 0, 1, 1, _ => { });
            Watch(30);
            Assert.Equal(30, Steps(moment => moment.Sway));

            // A hook must come on time, so an endless animation with one is no decoration.
            game.Wait(1);
            page.Transition("tlBlink").Play();
            Watch(30);
            Assert.Equal((30, 30), (Steps(moment => moment.Blink), Steps(moment => moment.Sway)));
        });

    /// <summary>
    /// Builds the page that the transition tests share. The hook "top" falls on the corner of the
    /// path, halfway through the second, and writes to the returned list, to which the tests add
    /// their own completion entries so that the order can be compared.
    /// </summary>
    private static (Widget Dot, Transition Hop, List<string> Heard) ShowHop()
    {
        var page = Fixture.Show(
            """
            <rect name="dot" size="10"/>
            <transition name="hop">
              <tween target="dot" label="way" for="1" ease="Linear" xy="0,0 > 100,0 > 100,100"/>
              <hook at="0.5" name="top"/>
            </transition>
            """
        );
        List<string> heard = [];
        page.Transition("hop").SetHook("top", () => heard.Add("top"));
        return (page.Find("dot")!, page.Transition("hop"), heard);
    }
}

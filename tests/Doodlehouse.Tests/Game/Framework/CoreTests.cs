/*
 * Exercises event dispatch, the main-thread queue, timers, clocks and sound through static entry
 * points such as Message, TimeManager and CodePipeline. Those hold state shared by the whole
 * process, so tests that touch it run inside Play.Fresh, which hands over a game whose clock moves
 * only as the test drives it. Results are gathered as strings or counters, so one assertion checks
 * both the number of calls and their order. Where Play.Fresh takes two bodies, the second is a
 * later session that sees what the first one saved.
 */
using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.Framework.Sound;

namespace Doodlehouse.Tests.Game.Framework;

public class CoreTests
{
    [Fact]
    public void ASendCallsTheListenersThatWereThereWhenItBegan() =>
        Play.Fresh(_ =>
        {
            // Traced: the first send calls B twice although the first listener has just removed
            // one B, the second calls the B that is left, and the third finds none, giving
            // "BB.B..". Message therefore keeps duplicates and removes one per call.
            var calls = "";
            void B(object? _) => calls += "B";
            Message.AddListener(MsgType.LOBBY_INITIALIZED, _ => Message.RemoveListener(MsgType.LOBBY_INITIALIZED, B));
            Message.AddListener(MsgType.LOBBY_INITIALIZED, B);
            Message.AddListener(MsgType.LOBBY_INITIALIZED, B);

            // The same number in another enumeration is another key.
            Message.Send(SoundEvent.MUTE_UPDATE);
            for (var send = 0; send < 3; send++, calls += ".")
                Message.Send(MsgType.LOBBY_INITIALIZED);

            var model = new ModelBase();
            // Unlike Message, a model ignores a listener it already has, so the single event adds
            // just one B.
            model.AddListener(SoundEvent.MUTE_UPDATE, B);
            model.AddListener(SoundEvent.MUTE_UPDATE, B);
            model.SendEvent(SoundEvent.MUTE_UPDATE);
            Assert.Equal("BB.B..B", calls);
        });

    [Fact]
    public void ThePipelineStopsAtItsBudgetOrAnErrorAndGoesOnNextTime() =>
        Play.Fresh(game =>
        {
            var ran = "";
            // The inner action joins the end of the queue, behind the throwing one, so c can only
            // run in the third update.
            CodePipeline.Push4Invoke(() => CodePipeline.Push4Invoke(() => ran += "c"));
            CodePipeline.Push4Invoke(() => ran += "a");
            // Twenty milliseconds on the game clock use up the budget of this update, so b waits
            // for the next one.
            CodePipeline.Push4Invoke(() => game.Time.Advance(TimeSpan.FromMilliseconds(20)));
            CodePipeline.Push4Invoke(() => ran += "b");
            CodePipeline.Push4Invoke(() => throw new InvalidOperationException());

            CodePipeline.OnMainThreadUpdate();
            Assert.Equal("a", ran);
            // The throwing action has already left the queue when its exception gets out;
            // otherwise the next update would throw again and never reach c.
            Assert.Throws<InvalidOperationException>(CodePipeline.OnMainThreadUpdate);
            Assert.Equal("ab", ran);
            CodePipeline.OnMainThreadUpdate();
            Assert.Equal("abc", ran);
        });

    /// <summary>
    /// Time left over is carried on: with interval 0.75 and frames of 0.5, tick 2 reaches 1.0 and
    /// fires, and the spare 0.25 lets tick 3 fire at exactly 0.75. An interval shorter than the
    /// frame still fires once a tick. Zero repeats means endless, and a frame of no length fires
    /// nothing, even for a zero interval.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.4, "..x...")]
    [InlineData(0.5, 3, 0.5, "xxx...")]
    [InlineData(0.01, 0, 0.1, "xxxxxx")]
    [InlineData(0.75, 0, 0.5, ".xx.xx")]
    [InlineData(0, 1, 0, "......")]
    public void ATimerFiresAtMostOnceATick(float interval, int repeats, float frame, string expected) =>
        Play.Fresh(_ =>
        {
            var fired = "";
            TimeManager.Add(interval, () => fired += "x", repeats);
            for (var tick = 1; tick <= expected.Length; tick++)
            {
                TimeManager.Update(frame);
                // Padding to the tick's number writes a dot for a silent tick and leaves a tick
                // that fired as it is.
                fired = fired.PadRight(tick, '.');
            }

            Assert.Equal(expected, fired);
        });

    [Fact]
    public void TimersAreRemovedByCallbackTheLastOrAllAndByOwner() =>
        Play.Fresh(_ =>
        {
            var fired = "";
            Action a = () => fired += "a";
            var (owner, other) = (new object(), new object());
            TimeManager.Add(0.1f, a, isLoop: true, owner);
            TimeManager.Add(0.1f, () => fired += "b", isLoop: true, owner);
            TimeManager.Add(0.1f, a, isLoop: true, other);
            TimeManager.Add(0.1f, () => fired += "c", isLoop: true, other);
            TimeManager.Add(0.1f, a, isLoop: true, other);

            void Tick(string expected)
            {
                fired = "";
                TimeManager.Update(0.1f);
                Assert.Equal(expected, fired);
            }

            // The result counts the three timers that share the callback, yet only the last of
            // them goes, which leaves "abac".
            Assert.Equal(3, TimeManager.Remove(a, removeAll: false));
            Tick("abac");
            TimeManager.Remove(owner);
            Tick("ac");
            Assert.Equal(1, TimeManager.Remove(a, removeAll: true));
            Tick("c");
            Assert.Equal(0, TimeManager.Remove(a, removeAll: true));
            // A null target matches no timer here, so c keeps running.
            TimeManager.Remove(target: null);
            Tick("c");
        });

    [Fact]
    public void AFailingTimerIsRemovedAndASecondCoreDoesNotDoubleTheTick() =>
        Play.Fresh(game =>
        {
            // With two cores in the scene, a tick driven by both would give eight calls in 1.1
            // seconds instead of the four at 0.25, 0.5, 0.75 and 1.0.
            Scenes.Add(new Core());
            Scenes.Add(new Core());
            var (failures, ticks) = (0, 0);
            game.ExpectError("@TimeManager");
            // Counting inside the message records each run, so one failure shows that the looping
            // timer was dropped after its first throw.
            TimeManager.Add(0.25f, () => throw new InvalidOperationException($"{++failures}"), isLoop: true);
            TimeManager.Add(0.25f, () => ticks++, isLoop: true);

            game.Wait(1.1);
            Assert.Equal((1, 4), (failures, ticks));
        });

    [Fact]
    public void ALowFrameRateIsHeldAtFortyFiveForAMinute() =>
        Play.Fresh(game =>
        {
            Scenes.Add(new Core());
            Scenes.Add(new AutoFPS());
            game.Wait(2);
            Assert.Equal(60, Device.TargetFrameRate);

            Device.TargetFrameRate = 30;
            // The checks at 59 and 62 seconds lie on either side of the minute for which the rate
            // is held at 45.
            game.Wait(59);
            Assert.Equal(45, Device.TargetFrameRate);
            game.Wait(3);
            Assert.Equal(60, Device.TargetFrameRate);
        });

    /// <summary>
    /// Below 86400 seconds the clock form is used, with two digits a part: 3725 is 1 hour, 2
    /// minutes and 5 seconds. From there on whole days are counted, rounded down, so 172799 is
    /// still one day.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "1 days")]
    [InlineData(172799, "1 days")]
    public void SpansAreWrittenInTheUnitThatFits(uint seconds, string expected) =>
        Assert.Equal(expected, TimeTool.FormatSecondToBestFit(seconds, "{0} days", "{0}:{1}:{2}"));

    [Fact]
    public void TheUtcSecondIsCachedForASecondAndDatesAreLocal() =>
        Play.Fresh(
            new PlayOptions { Now = new(2025, 3, 12, 23, 0, 0, TimeSpan.Zero), UtcOffset = TimeSpan.FromHours(2) },
            game =>
            {
                game.Wait(0.7);
                var first = TimeUtils.UtcSecond;
                // At 1.2 seconds the real second has moved on, but the value read at 0.7 is still
                // cached. At 2.2 it has expired, and the result jumps by two.
                game.Wait(0.5);
                Assert.Equal(first, TimeUtils.UtcSecond);
                game.Wait(1);
                Assert.Equal(first + 2, TimeUtils.UtcSecond);

                Assert.Equal(new DateTime(2025, 3, 13, 1, 0, 0), TimeTool.GetDatetimeFromUtcsecond(first));
                Assert.Equal(first, TimeTool.GetUtcSecond(new DateTime(2025, 3, 13, 1, 0, 0)));
                // 23:00 UTC on the 12th is 01:00 on the 13th at an offset of two hours, so the
                // range holds only if today is the local date.
                Assert.True(TimeUtils.TodayInRange("2025-03-13", "2025-03-14"));
                Assert.False(TimeUtils.TodayInRange("2025-03-01", ""));
            }
        );

    [Fact]
    public void ActiveTimeLeavesOutThePauses() =>
        Play.Fresh(game =>
        {
            var counter = ActiveTimeCounter.inst;
            var id = counter.CreateTimeCounter();
            // One second runs after the start and one after each continue, which makes three. The
            // second pause and the second continue change nothing.
            foreach (
                var step in new[]
                {
                    counter.TimeStart,
                    counter.TimePause,
                    counter.TimePause,
                    counter.TimeContinue,
                    (Action<uint>)counter.TimeContinue,
                }
            )
            {
                step(id);
                game.Wait(1);
            }

            Assert.Equal(3, counter.GetTime(id), 0.01);
        });

    [Fact]
    public void MutingSilencesThePackagesTooAndIsRemembered() =>
        Play.Fresh(
            game =>
            {
                SoundTool.inst.PlaySoundEffect("Sound/get_coin");
                UiSounds.Play("tap");
                Assert.Equal(["Sound/get_coin", "Sound/tap"], game.SoundsHeard);
                SoundTool.inst.SwitchSfxMute();
            },
            game =>
            {
                SoundTool.inst.PlaySoundEffect("Sound/get_coin");
                UiSounds.Play("tap");
                // The saved mute covers effects and interface sounds but not background music. A
                // track that is missing only gives a warning.
                SoundTool.inst.PlayBGM("Sound/windflower", 0.5f);
                SoundTool.inst.PlayBGM("Sound/absent", 0.5f);
                Assert.Equal(["Sound/windflower"], game.SoundsHeard);
                Assert.Contains("Failed to load resource   Sound/absent", game.Warnings);
            }
        );
}

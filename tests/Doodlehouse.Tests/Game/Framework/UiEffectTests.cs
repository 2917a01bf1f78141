/*
 * Plays the visual effects on simulated time and checks them at chosen moments: pooled bursts,
 * wrapped effects, steered and flown particles, doodle filters, subtitles and video. Each test
 * starts an effect inside Play.Fresh, waits to just before or after a deadline, and then looks at
 * position, visibility or disposal. The waits add up within a test, so changing one shifts the
 * checks after it. Tests that use skins from the Common package call Bench.Open first.
 */
using Doodlehouse.Game.Framework.UI;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Tests.Toolkit;

namespace Doodlehouse.Tests.Game.Framework;

public class UiEffectTests
{
    // Two frames of one pixel, red and then blue, a tenth of a second each.
    private const string Gif =
        "474946383961"
        + "01000100800000"
        + "FF00000000FF"
        + "21F904000A0000002C0000000001000100000202440100"
        + "21F904000A0000002C00000000010001000002024C0100"
        + "3B";

    [Fact]
    public void BurstsReturnToThePoolUnlessTheirHolderTookThemAlong() =>
        Play.Fresh(game =>
        {
            Bench.Open(game);
            var page = Fixture.Show("<rect size='400'/>");
            var (kept, lost) = (UIAllCorrectEftCom.FetchInst(), UIAllCorrectEftCom.FetchInst());
            kept.Play(new(100, 100), dur: 1);
            lost.Play(new(100, 100), page, dur: 0.5f, idx: 0);
            Assert.Same(lost, page.Children[0]);
            // The page goes while its burst is still playing and takes that burst with it.
            page.Dispose();

            game.Wait(1.1);
            Assert.Empty(Stage.Root.Children);
            // The first fetch must hand back the burst that finished normally. The second finds
            // that one taken and must not be given the burst that was disposed with the page.
            Assert.Same(kept, UIAllCorrectEftCom.FetchInst());
            Assert.False(UIAllCorrectEftCom.FetchInst().IsDisposed);
        });

    [Fact]
    public void AWrapperStretchesItsEffectAndOnlyTheLatestEnds() =>
        Play.Fresh(game =>
        {
            Bench.Open(game);
            var ended = "";
            var wrapper = Stage.Root.Add(UIPrefabEffectWrapper.CreateInstance());
            wrapper.Size = new(400, 100);
            wrapper.Play("Prefabs/Lock_FX", () => ended += "a", 0.5f);
            // Replaces the first play before its half second is up. At 0.9 seconds nothing has
            // ended, although the first would have been due, and at 1.1 seconds only the second
            // callback has run.
            wrapper.Play("Prefabs/Lock_FX", () => ended += "b", 1, standSize: new(200, 100));

            game.Wait(0.9);
            Assert.Equal(("", new Vector2(200, 100)), (ended, wrapper.FetchNativeObject()!.Scale));
            game.Wait(0.2);
            Assert.Equal(("b", false), (ended, wrapper.Visible));
        });

    [Fact]
    public void SteeredParticlesFlyFreelyAndThenArrive() =>
        Play.Fresh(game =>
        {
            var template = EffectTemplate.Parse(
                "homing",
                """{"emitters":[{"burst":1,"life":2,"angle":0,"speed":1,"attachments":{"ParticleEndPosFixer":{"timeDelay":0.5}}}]}"""
            );
            var widget = UIParticleTool.PlayParticle(template!, new Vector2(100, 900));
            var (end, emitter) = (new Vector2(600, 50), widget.particle!.Emitters[0]);
            // Set on the running component after the start, since the template gives it only a
            // delay and no target.
            widget.particle.Find<ParticleEndPosFixer>()!.posEnd = end;

            game.Wait(0.5);
            // With angle 0 the particle flies sideways, so until the delay of 0.5 has passed its
            // height is unchanged.
            Assert.Equal(900, emitter.Particles[0].Position.Y);
            // Brings the clock to 1.98 seconds, just short of the particle's life of 2, when it
            // must be within 30 units of the target. The next wait passes 2 and the widget must be
            // gone.
            game.Wait(1.48);
            Assert.InRange(Vector2.Distance(end, emitter.Particles[0].Position), 0, 30);
            game.Wait(0.1);
            Assert.True(widget.IsDisposed);
        });

    [Fact]
    public void AFlownEffectPassesThroughItsPathAndIsDisposed() =>
        Play.Fresh(game =>
        {
            var arrived = false;
            var flight = UIParticleTool.FlyParticle(
                Resources.LoadEffect("Prefabs/CubeBoom")!,
                [new(0, 0), new(200, 300), new(400, 0)],
                1,
                onComplete: () => arrived = true
            )!;
            // Half of the one-second flight, which is where the middle one of the three points is
            // reached.
            game.Wait(0.5);
            Fixture.AssertNear(new(200, 300), flight.Owner.Position);
            game.Wait(0.5);
            Assert.True(arrived && flight.Owner.IsDisposed);
        });

    /// <summary>
    /// The margin comes from fontSize, the strength from alpha and the ratio from rotation. Without
    /// rotation the expected ratios fit 5 times the target's width over 512: 5.0 for the art, which
    /// is 512 wide, and 3.90625 for a target 400 wide. A named target that does not exist leaves no
    /// filter, so the four values are null.
    /// </summary>
    [Theory]
    [InlineData("", "", 10, 0.018, 3.90625)]
    [InlineData("pages='ctrlState:1' data='art'", "art", 10, 0.018, 5.0)]
    [InlineData("alpha='0.5' rotation='3' fontSize='4'", "", 4, 0.5, 3.0)]
    [InlineData("pages='ctrlState:1' data='absent'", null, null, null, null)]
    public void ADoodleProbeReadsItsOwnAttributes(
        string attributes,
        string? target,
        int? margin,
        double? strength,
        double? ratio
    ) =>
        Play.Fresh(game =>
        {
            Bench.Open(game);
            var probe = Fixture
                .Show($"<use name='p' src='ui://Common/DoodleEftProb' {attributes}/><rect name='art' size='512,300'/>")
                .Child<UIDoodleEftProb>("p");
            var filter = probe.filterDoodle;
            Assert.Equal(
                (target, margin, (float?)strength, (float?)ratio),
                (filter?.target!.Name, filter?.deltaExtend, filter?.strength, filter?.DistorRatio)
            );
        });

    [Fact]
    public void ASubtitleHidesInItsOwnLanguageAndTheFingerFollowsTouches() =>
        Play.Fresh(game =>
        {
            Bench.Open(game);
            var page = Fixture.Show(
                "<use src='ui://Common/SubtitleLabel' data='zh_CN'/><use src='ui://Common/SubtitleLabel' data='de'/><use src='ui://Common/TapFinger'/>"
            );
            // Even when made visible from outside, the zh_CN subtitle must report that it is not
            // shown.
            page.Children[0].Visible = true;
            game.Drag(new(10, 10), new(200, 300));

            Assert.Equal([false, true, true], page.Children.Select(child => child.IsShown));
            Assert.Equal(new Vector2(200, 300), UITapFinger.inst!.Position);
            page.Dispose();
            // Disposing of the page must also clear the static reference, or later callers would
            // reach a dead finger.
            Assert.Null(UITapFinger.inst);
        });

    [Fact]
    public void AVideoLoopsInsideItsHolderUntilItIsStopped() =>
        Play.Fresh(game =>
        {
            var file = Path.Combine(game.DataFolder, "video.gif");
            File.WriteAllBytes(file, Convert.FromHexString(Gif));
            var player = Stage.Root.Add(new UIVideoPlayer { Size = new(300.7f, 200.2f) });
            player.PlayVideo(file);

            List<string> seen = [];
            // Moves the samples to the middle of the tenth-of-a-second frames: 0.05, 0.15, 0.25
            // and 0.35 seconds.
            game.Wait(0.05);
            for (var frame = 0; frame < 4; frame++)
            {
                seen.AddRange(game.ColorsAt((150, 100)));
                // Stopped on the third sample, which is red. Had it kept running, the fourth would
                // be blue.
                if (frame == 2)
                    player.Stop();
                game.Wait(0.1);
            }

            Assert.Equal(["#FF0000", "#0000FF", "#FF0000", "#FF0000"], seen);
            // The square film fits into 300 by 200 as 200 by 200 in the middle, from x 50 to 250,
            // so x 20 shows the background.
            Assert.Equal(["#FFF8EC"], game.ColorsAt((20, 100)));
            // The fractions of the player's size are dropped for the texture.
            Assert.Equal(new Vector2(300, 200), player.imgVideo.Texture!.Size);
        });
}

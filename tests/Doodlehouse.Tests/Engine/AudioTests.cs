/*
 * Checks the mixer's output sample by sample, with a four-sample clip whose values come out as 1
 * to 4 tenths.
 */
namespace Doodlehouse.Tests.Engine;

public class AudioTests
{
    [Fact]
    public void OneShotsOverlapAndAClipLoopsAtItsPitchEvenWhileMuted() =>
        Play.Fresh(_ =>
        {
            var ramp = new Sound("ramp", [3277, 6553, 9830, 13107]);
            var source = new AudioSource { Group = new AudioGroup("effects") };

            source.PlayOneShot(ramp);
            Assert.Equal([1, 2], Tenths(2));
            source.PlayOneShot(ramp, volume: 2);
            // The first shot's remaining 3 and 4 add to the second's doubled 2, 4, 6, 8.
            Assert.Equal([5, 8, 6, 8, 0], Tenths(5));
            Assert.False(source.IsPlaying);

            (source.Loop, source.Pitch) = (true, 2);
            source.Play(ramp);
            // Pitch 2 reads every second sample, so the loop alternates between 1 and 3.
            Assert.Equal([1, 3, 1, 3], Tenths(4));
            source.Group.Mute = true;
            Assert.Equal([0], Tenths(1));
            source.Group.Mute = false;
            // The muted sample was a 1 that still passed, so sound resumes at 3.
            Assert.Equal([3, 1], Tenths(2));
            source.Stop();
            Assert.Equal([0], Tenths(1));
        });

    private static int[] Tenths(int count)
    {
        var samples = new float[count];
        AudioMixer.Mix(samples);
        return [.. samples.Select(sample => (int)MathF.Round(sample * 10))];
    }
}

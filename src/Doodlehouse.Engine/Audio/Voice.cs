/*
 * Plays one sound by stepping a fractional read position, which AddTo moves through Skip after
 * each output sample, so pitch and looping follow the source as it plays.
 */
namespace Doodlehouse.Engine;

/// <summary>One sound on its way through the mixer.</summary>
internal sealed class Voice(AudioSource source, Sound sound, float volume, bool isOneShot)
{
    /// <summary>
    /// Counted in the sound's own samples: at pitch 1.5 it runs 0, 1.5, 3.
    /// </summary>
    private double _position;

    public AudioSource Source => source;
    public Sound Sound => sound;
    public bool IsOneShot => isOneShot;
    public float Gain => source.Gain * volume;
    public bool HasEnded => _position >= sound.Samples.Length;

    /// <summary>
    /// An empty sound must not loop: the remainder by 0 in Skip would be NaN, and HasEnded would
    /// stay false.
    /// </summary>
    private bool Loops => source.Loop && !isOneShot && sound.Samples.Length > 0;

    /// <summary>Adds the next stretch of the sound to <paramref name="output"/>.</summary>
    public void AddTo(Span<float> output)
    {
        var samples = sound.Samples;
        var gain = Gain / short.MaxValue;
        for (var i = 0; i < output.Length && !HasEnded && !source.Paused; i++)
        {
            var at = (int)_position;
            var next =
                at + 1 < samples.Length ? samples[at + 1]
                : Loops ? samples[0]
                : 0;
            output[i] += float.Lerp(samples[at], next, (float)(_position - at)) * gain;
            Skip(1);
        }
    }

    /// <summary>Moves on by <paramref name="count"/> output samples.</summary>
    public void Skip(int count)
    {
        // A negative pitch counts as 0, so the position never falls below the first sample.
        if (!source.Paused)
            _position += count * (double)Math.Max(0, source.Pitch);
        // Keeps the overshoot, so the loop stays in time: of 100 samples, 100.5 becomes 0.5.
        if (HasEnded && Loops)
            _position %= sound.Samples.Length;
    }
}

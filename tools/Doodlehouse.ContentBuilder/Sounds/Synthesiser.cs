/*
 * Mixes the notes of a recipe into one buffer and scales it to the recipe's volume. Play sizes the
 * buffer, lets AddNote add each note to its own stretch, then lays the echo over the whole mix and
 * finds the peak last. It relies on what SoundRecipe.Read checks: at least one layer, each
 * playable, and an echo below 1.
 */
namespace Doodlehouse.ContentBuilder.Sounds;

/// <summary>Plays a recipe into samples. The same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const double EchoSeconds = 0.085;
    private const double Inaudible = 0.002;
    private const double ReleaseSeconds = 0.03;
    private const double VibratoHertz = 6.5;
    private const double NoiseDamping = 0.7;

    /// <summary>Each voice's overtones: multiple of the pitch, strength, and how much sooner than the note it fades.</summary>
    private static readonly Dictionary<Voice, (double Ratio, double Gain, double Fade)[]> Overtones = new()
    {
        [Voice.Sine] = [(1, 1, 0)],
        [Voice.Flute] = [(1, 1, 0), (2, 0.12, 1), (3, 0.18, 1), (5, 0.03, 2)],
        [Voice.Horn] = [(1, 0.8, 0), (2, 0.45, 0.5), (3, 0.3, 1), (4, 0.15, 1.5), (5, 0.08, 2), (6, 0.04, 3)],
        [Voice.Wood] = [(1, 1, 0), (4, 0.3, 12), (9.2, 0.06, 30)],
        [Voice.Bell] = [(1, 1, 0), (2, 0.25, 2), (2.76, 0.16, 5), (5.4, 0.06, 10)],
    };

    public static double[] Play(SoundRecipe recipe)
    {
        // The number of echoes until they fade to Inaudible: an Echo of 0.5 needs about 9, which
        // adds 0.76 seconds.
        var echoes = recipe.Echo > 0 ? Math.Log(Inaudible) / Math.Log(recipe.Echo) : 0;
        // Sample counts are cut to whole numbers; the 2 spare samples leave room for rounding, as
        // AsSpan throws if a note runs past the end.
        var mix = new double[Samples(recipe.Layers.Max(layer => layer.End) + (echoes * EchoSeconds)) + 2];
        foreach (var layer in recipe.Layers)
        {
            foreach (var (index, pitch) in layer.Notes.Index())
            {
                AddNote(mix.AsSpan(Samples(layer.At + (index * layer.Step)), Samples(layer.For)), layer, pitch);
            }
        }

        // Goes forward in place, so it reads samples that already hold echoes: with an Echo of 0.5
        // a sound returns at 0.5, 0.25, 0.125 and so on.
        for (int delay = Samples(EchoSeconds), i = delay; i < mix.Length; i++)
        {
            mix[i] += mix[i - delay] * recipe.Echo;
        }

        // The loudest sample lands on Volume, so layer volumes only count relative to each other.
        // The lower bound avoids dividing by zero when the mix is silent.
        var gain = recipe.Volume / Math.Max(Inaudible, mix.Max(Math.Abs));
        return Array.ConvertAll(mix, sample => sample * gain);
    }

    private static void AddNote(Span<double> mix, Layer layer, Pitch pitch)
    {
        // Seeded by the pitch, so the hiss is the same on each run.
        var noise = new Random(Seed: (int)pitch.Hertz);
        double phase = 0,
            low = 0,
            band = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            var time = (double)i / SampleRate;
            var progress = time / layer.For;
            var semitones = (layer.Slide * progress) + (layer.Vibrato * Math.Sin(Math.Tau * VibratoHertz * time));
            var turn = Math.Tau * pitch.Hertz * Math.Pow(2, semitones / 12) / SampleRate;
            // Adding up small turns keeps the wave continuous while slide and vibrato change the
            // pitch.
            phase += turn;
            if (layer.Voice == Voice.Noise)
            {
                // A state-variable filter; above a tuning of 1 it would run away.
                var tuning = Math.Min(1, turn);
                low += tuning * band;
                band += tuning * ((noise.NextDouble() * 2) - 1 - low - (NoiseDamping * band));
            }

            // A lower tuning lets through a narrower band of noise; dividing by the root evens out
            // the loudness.
            var sample = layer.Voice == Voice.Noise ? band / Math.Sqrt(turn) : Tone(layer.Voice, phase, turn, progress);
            mix[i] += sample * Envelope(layer, time) * layer.Volume;
        }
    }

    /// <summary>
    /// Leaves out overtones from half the sample rate up, which would fold back as false tones. A
    /// Horn at 5000 Hz keeps multiples 1 to 4, up to 20000 Hz.
    /// </summary>
    private static double Tone(Voice voice, double phase, double turn, double progress) =>
        Overtones[voice]
            .Where(overtone => overtone.Ratio * turn < Math.PI)
            .Sum(overtone => Math.Sin(phase * overtone.Ratio) * overtone.Gain * Math.Exp(-overtone.Fade * progress));

    /// <summary>Starts and ends at 0, so that a note never clicks.</summary>
    private static double Envelope(Layer layer, double time)
    {
        // An Attack of 0 never reaches the division.
        var swell = time < layer.Attack ? time / layer.Attack : 1;
        // The fade takes the last 0.03 seconds, or the second half of a note shorter than 0.06.
        var release = Math.Min(1, (layer.For - time) / Math.Min(ReleaseSeconds, layer.For / 2));
        return swell * release * Math.Exp(-layer.Decay * Math.Max(0, time - layer.Attack) / layer.For);
    }

    private static int Samples(double seconds) => (int)(seconds * SampleRate);
}

namespace Doodlehouse.Engine;

/// <summary>Sums everything that is playing into one mono stream, which the host pulls from its audio thread.</summary>
internal static class AudioMixer
{
    public const int SampleRate = 44_100;
    private const int MaxOneShots = 32;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>Raised when a sound starts that can be heard.</summary>
    public static event Action<Sound>? Heard;

    public static void Start(Voice voice)
    {
        lock (Gate)
        {
            Voices.Add(voice);
            if (Voices.Count(other => other.IsOneShot) > MaxOneShots)
                Voices.RemoveAt(Voices.FindIndex(other => other.IsOneShot));
        }

        if (voice.Gain > 0)
            Heard?.Invoke(voice.Sound);
    }

    public static void Stop(Predicate<Voice> which)
    {
        lock (Gate)
            Voices.RemoveAll(which);
    }

    public static bool IsPlaying(AudioSource source)
    {
        lock (Gate)
            return Voices.Exists(voice => voice.Source == source);
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, from -1 to 1.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(output);
            Voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Lets time pass unheard, for a host without an audio device.</summary>
    public static void Skip(float seconds)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Skip((int)(seconds * SampleRate));
            Voices.RemoveAll(static voice => voice.HasEnded);
        }
    }
}

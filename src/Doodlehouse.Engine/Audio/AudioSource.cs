namespace Doodlehouse.Engine;

/// <summary>
/// Plays one <see cref="Clip"/> at a time and any number of overlapping one-shots. Volume, pitch and mute act at once
/// on all of them; a muted sound runs on unheard.
/// </summary>
public sealed class AudioSource
{
    /// <summary>What <see cref="Play()"/> plays.</summary>
    public Sound? Clip { get; set; }

    /// <summary>Whether the clip starts over at its end. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }

    /// <summary>While set, every sound of this source holds its place.</summary>
    public bool Paused { get; set; }

    public AudioGroup? Group { get; set; }
    public bool IsPlaying => !Paused && AudioMixer.IsPlaying(this);

    internal float Gain => Mute || Group is { Mute: true } ? 0 : Volume * (Group?.Volume ?? 1);

    /// <summary>Plays the clip from its start, in place of the clip that is playing.</summary>
    public void Play()
    {
        Paused = false;
        AudioMixer.Stop(voice => voice.Source == this && !voice.IsOneShot);
        if (Clip is not null)
            AudioMixer.Start(new Voice(this, Clip, volume: 1, isOneShot: false));
    }

    public void Play(Sound clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a sound once, over whatever else is playing.</summary>
    public void PlayOneShot(Sound sound, float volume = 1) =>
        AudioMixer.Start(new Voice(this, sound, volume, isOneShot: true));

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop() => AudioMixer.Stop(voice => voice.Source == this);
}

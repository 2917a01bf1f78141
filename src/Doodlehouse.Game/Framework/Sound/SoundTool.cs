namespace Doodlehouse.Game.Framework.Sound;

/// <summary>The game's one sound player: a source for music, one for effects, and the stored mute flags.</summary>
public sealed class SoundTool : ModelBase
{
    public const string PREFS_KEY_SFX_MUTE = "sfx_mute";
    public const string PREFS_KEY_MUSIC_MUTE = "music_mute";
    public const string PREFS_KEY_VIBRATE_MUTE = "vibrate";

    private readonly AudioSource _asMusic = new();
    private readonly AudioSource _asSfx = new();
    private readonly Dictionary<int, Engine.Sound?> audioDic = [];

    private SoundTool()
    {
        UiSounds.Player = PlayUiSound;
        SetSfxMute(ReadFlag(PREFS_KEY_SFX_MUTE));
        SetMusicMute(ReadFlag(PREFS_KEY_MUSIC_MUTE));
        vibrateMute = ReadFlag(PREFS_KEY_VIBRATE_MUTE);
    }

    public static SoundTool inst => field ??= new();

    /// <summary>The bare flag; <see cref="SetSfxMute"/> also applies and stores it.</summary>
    public bool sfxMute { get; set; }

    /// <summary>The bare flag; <see cref="SetMusicMute"/> also applies and stores it.</summary>
    public bool musicMute { get; set; }

    /// <summary>The bare flag; <see cref="SetVibrateMute"/> also stores it.</summary>
    public bool vibrateMute { get; set; }

    public AudioGroup? sfxMixer
    {
        get => _asSfx.Group;
        set => _asSfx.Group = value;
    }

    public AudioGroup? musicMixer
    {
        get => _asMusic.Group;
        set => _asMusic.Group = value;
    }

    /// <summary>The pitch of both sources.</summary>
    public float timeScale
    {
        set => _asMusic.Pitch = _asSfx.Pitch = value;
    }

    /// <summary>Mutes the effects, those of buttons and transitions included.</summary>
    public void SetSfxMute(bool mute)
    {
        _asSfx.Mute = sfxMute = mute;
        WriteFlag(PREFS_KEY_SFX_MUTE, mute);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    public void SetMusicMute(bool mute)
    {
        _asMusic.Mute = musicMute = mute;
        WriteFlag(PREFS_KEY_MUSIC_MUTE, mute);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    public void SetVibrateMute(bool mute)
    {
        vibrateMute = mute;
        WriteFlag(PREFS_KEY_VIBRATE_MUTE, mute);
    }

    public void SwitchSfxMute() => SetSfxMute(!sfxMute);

    public void SwitchMusicMute() => SetMusicMute(!musicMute);

    public void SwitchVibrateMute() => SetVibrateMute(!vibrateMute);

    /// <summary>Inverts the effects' flag and the music's, each by itself.</summary>
    public void SwitchMute()
    {
        SwitchSfxMute();
        SwitchMusicMute();
    }

    public bool IsMute() => musicMute && sfxMute;

    /// <summary>Plays a clip once over the other effects, or loops it in place of the looping one.</summary>
    public void PlaySoundEffect(Engine.Sound? clip, bool loop = false)
    {
        if (sfxMute || clip is null)
            return;

        if (loop)
            Loop(_asSfx, clip);
        else
            _asSfx.PlayOneShot(clip);
    }

    /// <summary>The same for a built-in resource such as "Sound/get_coin".</summary>
    public void PlaySoundEffect(string path, bool loop = false)
    {
        if (!sfxMute)
            PlaySoundEffect(AssetManager.Load<Engine.Sound>(path), loop);
    }

    public void StopSoundEffect() => _asSfx.Stop();

    public bool SoundPlaying() => _asSfx.IsPlaying;

    public void CloseSound()
    {
        _asSfx.Loop = false;
        _asSfx.Stop();
    }

    /// <summary>Loops a clip on the effect source once it has loaded.</summary>
    public AudioSource LoopSound(string path)
    {
        AssetManager.LoadResource<Engine.Sound>(path, clip => Loop(_asSfx, clip), isAysnc: true);
        return _asSfx;
    }

    /// <summary>Loops a clip in place of the present music. Without a clip, the present music plays on.</summary>
    public void PlayBGM(Engine.Sound? clip, float volume)
    {
        if (clip is not null)
            _asMusic.Volume = volume;
        Loop(_asMusic, clip);
    }

    /// <inheritdoc cref="PlayBGM(Engine.Sound?, float)"/>
    public void PlayBGM(string path, float volume, bool isAysnc = false) =>
        AssetManager.LoadResource<Engine.Sound>(path, clip => PlayBGM(clip, volume), isAysnc);

    public void StopBGM() => _asMusic.Stop();

    public void PauseBGM() => _asMusic.Paused = true;

    public void UnPauseBGM() => _asMusic.Paused = false;

    /// <summary>Loads a clip into the table and returns its id, which holds for this run.</summary>
    public int LoadSound(string soundName)
    {
        var soundId = soundName.GetHashCode();
        audioDic[soundId] = AssetManager.Load<Engine.Sound>(soundName);
        return soundId;
    }

    /// <exception cref="KeyNotFoundException">The table has no such clip.</exception>
    public void UnloadSound(int soundId)
    {
        if (!audioDic.Remove(soundId))
            throw new KeyNotFoundException($"No sound has the id {soundId}.");
    }

    /// <summary>Plays a clip of the table once; an unknown id plays nothing.</summary>
    public void PlaySound(int soundId, float volume = 1)
    {
        if (audioDic.GetValueOrDefault(soundId) is { } clip)
            _asSfx.PlayOneShot(clip, volume);
    }

    /// <summary>The same, at the mean of two volumes.</summary>
    public void PlaySound(int soundId, float leftVolume, float rightVolume) =>
        PlaySound(soundId, (leftVolume + rightVolume) / 2);

    private void PlayUiSound(Engine.Sound clip, float volume)
    {
        if (!sfxMute)
            _asSfx.PlayOneShot(clip, volume);
    }

    private static void Loop(AudioSource source, Engine.Sound? clip)
    {
        if (clip is null)
            return;

        source.Loop = true;
        source.Play(clip);
    }

    private static bool ReadFlag(string key) => Prefs.GetInt(key) == 1;

    private static void WriteFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}

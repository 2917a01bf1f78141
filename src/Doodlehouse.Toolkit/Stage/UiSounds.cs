namespace Doodlehouse.Toolkit;

/// <summary>Where the sounds that packages name are sent to be played.</summary>
public static class UiSounds
{
    private const string Folder = "Sound/";

    /// <summary>Plays a sound at a volume. Until the application sets it, packages are silent.</summary>
    public static Action<Sound, float>? Player { get; set; }

    public static void Play(string name, float volume = 1)
    {
        if (Resources.LoadSound(Folder + name) is { } sound)
            Player?.Invoke(sound, volume);
        else
            Log.Warn($"@UiSounds no sound {name}");
    }
}

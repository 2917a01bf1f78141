/*
 * Holds four clips that InitInGameSound requests through AssetManager in a later frame; until a
 * clip arrives its property is null, and Play passes that null to SoundTool, which then plays
 * nothing.
 */
namespace Doodlehouse.Game.Framework.Sound;

/// <summary>The four chimes of a flying piece, loaded ahead of play.</summary>
public static class SoundCache
{
    public static bool HasInit { get; private set; }

    public static Engine.Sound? fly0 { get; private set; }

    public static Engine.Sound? fly1 { get; private set; }

    public static Engine.Sound? fly2 { get; private set; }

    public static Engine.Sound? fly3 { get; private set; }

    /// <summary>
    /// Sets the flag only; it neither starts nor awaits the loads.
    /// </summary>
    public static void Init() => HasInit = true;

    /// <summary>Starts loading the chimes that are still missing.</summary>
    public static void InitInGameSound()
    {
        Fill(fly0, "windflower", clip => fly0 = clip);
        Fill(fly1, "windflower01", clip => fly1 = clip);
        Fill(fly2, "windflower02", clip => fly2 = clip);
        Fill(fly3, "windflower03", clip => fly3 = clip);
    }

    public static void Play(Engine.Sound? clip) => SoundTool.inst.PlaySoundEffect(clip);

    /// <summary>
    /// Takes a setter because a property cannot be passed by reference. A clip that failed to load
    /// stays null, so the next call requests it again.
    /// </summary>
    private static void Fill(Engine.Sound? present, string name, Action<Engine.Sound?> store)
    {
        if (present is null)
            AssetManager.LoadResource(GamePath.SOUND + name, store, isAysnc: true);
    }
}

namespace Doodlehouse.Game.Framework.Sound;

/// <summary>Clips by path. A missing one is remembered too, so that it is reported once.</summary>
public static class UISoundCache
{
    private static readonly Dictionary<string, Engine.Sound?> _dictCache = [];

    public static Engine.Sound? FetchSound(string path)
    {
        if (!_dictCache.TryGetValue(path, out var clip))
            _dictCache[path] = clip = AssetManager.Load<Engine.Sound>(path);
        return clip;
    }
}

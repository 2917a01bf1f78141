namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Loads built-in resources: texts, bytes, textures, materials, sounds and effect templates.</summary>
public static class AssetManager
{
    /// <summary>The resource, or null with a warning when there is none of that type.</summary>
    public static T? Load<T>(string url)
        where T : class
    {
        var found = Resources.Load<T>(url);
        if (found is null)
            Log.Warn($"Failed to load resource   {url}");
        return found;
    }

    /// <summary>An effect only adorns, so one that cannot be had is replaced by one that shows nothing.</summary>
    public static EffectTemplate LoadEffect(string url) => Load<EffectTemplate>(url) ?? EffectTemplate.Nothing;

    /// <summary>A resource that the caller cannot do without. When there is none, the player is told.</summary>
    /// <exception cref="FileNotFoundException">There is none of that type.</exception>
    public static T Require<T>(string url)
        where T : class
    {
        if (Resources.Load<T>(url) is { } found)
            return found;

        DamagedFiles.Report($"the resource {url} cannot be had");
        throw new FileNotFoundException($"The resource {url} is missing.", url);
    }

    /// <summary>Hands the result of <see cref="Load"/> to the callback, at once or in a later frame.</summary>
    public static void LoadResource<T>(string url, Action<T?> callback, bool isAysnc = false)
        where T : class
    {
        if (isAysnc)
            MainThread.Post(() => callback(Load<T>(url)));
        else
            callback(Load<T>(url));
    }

    /// <summary>The same, handing the path back with the resource.</summary>
    public static void LoadResource<T>(string url, Action<T?, string> callback, bool isAysnc = false)
        where T : class => LoadResource<T>(url, resource => callback(resource, url), isAysnc);
}

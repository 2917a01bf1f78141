namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Places names in the two data folders. Names come from level files and servers, so none may lead out.</summary>
public static class DataPath
{
    /// <summary>The name's path in the read-only folder, or null if it is refused.</summary>
    public static string? Shipped(string relativePath) =>
        Accept(relativePath) ? Path.Join(Folders.Shipped, relativePath) : null;

    /// <summary>The name's path in the writable folder, or null if it is refused.</summary>
    public static string? Writable(string relativePath) =>
        Accept(relativePath) ? Path.Join(Folders.Writable, relativePath) : null;

    /// <summary>Whether the name stays below the folder it is joined to, on any system. A refusal is logged.</summary>
    public static bool Accept(string name)
    {
        var leaves =
            name.StartsWith('/')
            || name.StartsWith('\\')
            || name.Contains(':')
            || name.Contains('\0')
            || name.Split('/', '\\').Contains("..");
        if (leaves)
            Log.Warn($"@DataPath refused a name that leads out of its folder: {name}");
        return !leaves;
    }
}

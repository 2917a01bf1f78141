namespace Doodlehouse.Engine;

/// <summary>Where the game's files are.</summary>
public static class Folders
{
    private static string? _writable;

    /// <summary>The read-only data that ships with the game.</summary>
    public static string Shipped => Path.Combine(Content, "Data");

    /// <summary>The player's data folder.</summary>
    public static string Writable
    {
        get => _writable ?? throw new InvalidOperationException("No host has started the engine.");
        internal set => _writable = value;
    }

    internal static string Content { get; set; } = Path.Combine(AppContext.BaseDirectory, "Content");
}

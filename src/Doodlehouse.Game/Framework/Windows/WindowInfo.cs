namespace Doodlehouse.Game.Framework.Windows;

/// <summary>A window's record in the registry.</summary>
/// <param name="windowId">The name by which it is opened and closed.</param>
/// <param name="packageName">The package that is loaded before its content is built.</param>
/// <param name="createSkin">Builds its content.</param>
/// <param name="windowType">Its class, whose public constructors say what it can be opened with.</param>
/// <param name="multiOpen">Whether any number of it can be open at once.</param>
public sealed record WindowInfo(
    WindowId windowId,
    string packageName,
    Func<Component> createSkin,
    Type windowType,
    bool multiOpen
);

namespace Doodlehouse.Game.Framework.Windows;

/// <summary>A window's record in the registry.</summary>
/// <param name="windowId">The name by which it is opened and closed.</param>
/// <param name="packageName">The package that is loaded before its content is built.</param>
/// <param name="binderType">The binder of that package.</param>
/// <param name="createSkin">The skin class's own <c>CreateInstance</c>, which builds its content.</param>
/// <param name="windowType">Its class, whose public constructors say what it can be opened with.</param>
/// <param name="multiOpen">Whether any number of it can be open at once.</param>
public sealed record WindowInfo(
    WindowId windowId,
    string packageName,
    Type binderType,
    Func<Component> createSkin,
    Type windowType,
    bool multiOpen
)
{
    public Type skinType => createSkin.Method.ReturnType;
}

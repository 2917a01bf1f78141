namespace Doodlehouse.Game.Framework.Windows;

/// <summary>One window of a package's registration.</summary>
/// <param name="createSkin">The skin class's own <c>CreateInstance</c>.</param>
/// <param name="multiOpen">Whether any number of it can be open at once.</param>
public sealed record WindowRow(WindowId windowId, Func<Component> createSkin, Type windowType, bool multiOpen)
{
    public static WindowRow Of<TWindow>(WindowId windowId, Func<Component> createSkin, bool multiOpen = false)
        where TWindow : WindowExtend => new(windowId, createSkin, typeof(TWindow), multiOpen);
}

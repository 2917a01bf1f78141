namespace Doodlehouse.Toolkit;

/// <summary>The component that holds the game's windows. It always has the size of the stage.</summary>
public sealed class Root : Component
{
    internal Root() { }

    public Window? TopWindow => Children.OfType<Window>().LastOrDefault();
}

namespace Doodlehouse.Game.House.Screens;

/// <summary>Prepares a window that shows rooms.</summary>
public static class HouseWinTool
{
    /// <summary>Binds the room classes, and has the window load the package "Home" along with its own.</summary>
    public static void AddHomeRelayOnConstruction(WindowExtend window)
    {
        ExtensionRebinder.RebindAll();
        window.AddUISource(new WindowResource(UIPackageName.HOME));
    }
}

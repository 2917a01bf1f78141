using Doodlehouse.Game;

namespace Doodlehouse.LocalServices;

/// <summary>The one entry through which every host sets the game up, after the engine has started.</summary>
public static class GameSetup
{
    /// <summary>Registers the scenes and what answers for the outside services. Loads no scene.</summary>
    public static void Install()
    {
        GameScenes.Register();
    }
}

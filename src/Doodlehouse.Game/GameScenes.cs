using Doodlehouse.Game.DevTools.Gallery;

namespace Doodlehouse.Game;

/// <summary>The scenes that a host can start, each a list of the components that it is made of.</summary>
public static class GameScenes
{
    /// <summary>The game itself, and the scene that is started unless another is asked for.</summary>
    public const string Main = "main";

    public static void Register()
    {
        Scenes.Register(GalleryScene.Name, () => [new StageRunner(), new GalleryScene()]);
        Scenes.Register(Main, () => []);
    }
}

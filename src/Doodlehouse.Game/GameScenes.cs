using Doodlehouse.Game.DevTools;
using Doodlehouse.Game.DevTools.Gallery;
using Doodlehouse.Game.GameFlow.StartUp;
using Doodlehouse.Game.Games.Paint.Character;
using Doodlehouse.Game.Games.Paint.RollPaint;
using Doodlehouse.Game.Games.Search.Magnifier;
using Doodlehouse.Game.House.Villa;
using Doodlehouse.Game.Services.Sdk;

namespace Doodlehouse.Game;

/// <summary>The scenes that a host can start, each a list of the components that it is made of.</summary>
public static class GameScenes
{
    /// <summary>The game itself, and the scene that is started unless another is asked for.</summary>
    public const string Main = "main";

    public static void Register()
    {
        Scenes.Register(Main, () => Booting(() => MixGameDistributor.inst.JoinGame(GAME_TYPE.NONE)));
        DevScenes.Register();
        Scenes.Register(GalleryScene.Name, () => [new StageRunner(), new GalleryScene()]);
        Scenes.Register("magnifier", () => Booting(() => WindowManager.Open(() => new FindKillersWindow())));
        Scenes.Register("xray", () => Booting(() => WindowManager.Open(() => new XRayWindow())));
        Scenes.Register("photo", () => Booting(GameUtil.JoinPhoto));
        Scenes.Register("lobby", () => Booting(() => WindowManager.Open(() => new GameLobbyWindow())));
        Scenes.Register(FilterGalleryScene.Name, () => [new StageRunner(), new Core(), new FilterGalleryScene()]);
        Scenes.Register("villa", () => Booting(VillaScene.Open));
        Scenes.Register(PassportScene.Name, () => Booting(PassportScene.Open));
        Scenes.Register(RollPaintScene.Name, () => Booting(RollPaintScene.Open));
    }

    /// <summary>The components that start the game up, through the preload screen, and then call <paramref name="open"/>.</summary>
    internal static SceneComponent[] Booting(DelegateDef.calleeVoid open) =>
        [
            new StageRunner(),
            new Core(),
            new OrvMainThreadDispatcher(),
            new GameInit(new AudioGroup("Music"), new AudioGroup("Effects")),
            new PreloadInit(open),
            new ThirdInit(),
            new AdAgent(),
        ];
}

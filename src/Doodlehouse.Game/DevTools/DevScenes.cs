using Doodlehouse.Game.DevTools.ColorPicker;
using Doodlehouse.Game.DevTools.DebugConsole;
using Doodlehouse.Game.DevTools.Menus;

namespace Doodlehouse.Game.DevTools;

/// <summary>The scenes that only a developer starts.</summary>
public static class DevScenes
{
    /// <summary>The game with the debug console over it.</summary>
    public const string Console = "console";

    public const string LinerEditor = "liner-editor";

    public const string StencilEditor = "stencil-editor";

    public const string DemoLobby = "demo-lobby";

    /// <summary>A button that leads to <see cref="Live"/>.</summary>
    public const string Switcher = "switcher";

    /// <summary>The game as players get it.</summary>
    public const string Live = "Live";

    public static void Register()
    {
        Scenes.Register(Console, () => [.. Scenes.ComponentsOf(GameScenes.Main), new Debugger()]);
        Scenes.Register(LinerEditor, () => Editor(WindowId.LINER_BUILDER));
        Scenes.Register(StencilEditor, () => Editor(WindowId.STENCIAL_BUILDER));
        Scenes.Register(Live, () => Scenes.ComponentsOf(GameScenes.Main));
        Scenes.Register(Switcher, () =>
        {
            var menu = new ButtonMenu(["Live"]);
            return [new StageRunner(), menu, new ChangeState(menu.Buttons[0])];
        });
        Scenes.Register(DemoLobby, () =>
        {
            var menu = new ButtonMenu(DemoLobbyEnter.arrName);
            return [new StageRunner(), menu, new DemoLobbyEnter(menu.Buttons)];
        });
    }

    /// <summary>Starts up into an editor's window, with the colour picker that it borrows.</summary>
    private static SceneComponent[] Editor(WindowId id)
    {
        var picker = new OrvEdtColorPicker();
        return [.. GameScenes.Booting(() => WindowManager.Open(id)), picker, new ColorInput(picker)];
    }
}

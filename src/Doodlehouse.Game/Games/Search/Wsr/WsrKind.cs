/*
 * Describes this kind of level in one record: its type, the key of its progress counter, its
 * package and binder, and how to create its frame and window.
 */
using Doodlehouse.Game.UI.WsrBase;

namespace Doodlehouse.Game.Games.Search.Wsr;

/// <summary>Find the targets of a task.</summary>
internal static class WsrKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.WSR,
            CounterKey = PrefsDef.WSR_LV,
            Package = UIPackageName.WsrBase,
            BindAll = WsrBaseBinder.BindAll,
            Window = LevelWindow.Of<WsrGameWindow>(
                WindowId.WSR,
                UIWsrGameFrame.CreateInstance,
                info => new WsrGameWindow(info)
            ),
        };
}

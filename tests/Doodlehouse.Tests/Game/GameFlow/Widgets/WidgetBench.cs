using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.Framework.UI;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Player;

namespace Doodlehouse.Tests.Game.GameFlow.Widgets;

/// <summary>Shows shared widgets on a bare stage, with their classes bound and no level around them.</summary>
internal static class WidgetBench
{
    public static void Open(HeadlessGame game)
    {
        Scenes.Add(new Core());
        GameModel.inst.InitCfgInfo();
        UIABandleProxy.inst.Init();
        WinTool.RegisterWindows();
        foreach (var package in new[] { "Preload", "Common", "WidgetBench" })
        {
            UITool.LoadUIPackage(package);
            game.WaitUntil(() => Packages.IsLoaded(package));
        }
    }

    public static T Show<T>(string path)
        where T : Widget => Stage.Root.Add(Packages.Create<T>($"ui://{path}"));
}

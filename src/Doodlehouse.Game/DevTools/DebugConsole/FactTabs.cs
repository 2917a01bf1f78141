/*
 * Draws the pages that Debugger shows for the tabs other than Console. Each Draw asks FactsOf and
 * ButtonsOf for the tab's content, so the values are read afresh, and stacks a heading, a
 * scrolling box of facts and the buttons, one to a row. A tab that either switch does not name
 * gets an empty array there, and so no facts or no buttons. Only the scroll position outlives a
 * call.
 */
namespace Doodlehouse.Game.DevTools.DebugConsole;

/// <summary>The console's tabs about the machine and the build: a heading, a box of facts, and buttons that act.</summary>
internal sealed class FactTabs
{
    private const float FactHeight = 76;
    private const float FactTextSize = 32;
    private const float Margin = 12;

    /// <summary>
    /// One position serves all these tabs, so it carries over when another tab is opened.
    /// </summary>
    private float _scrollSystemView;

    public void Draw(Gui gui, Rect area, DebugType tab)
    {
        var (facts, buttons) = (FactsOf(tab), ButtonsOf(tab));
        gui.Label(area with { X = area.X + Margin, Height = Debugger.BTN_H }, $"{tab} Information");

        // Holds back a row for the heading, one for each button and a margin, so that a long list
        // cannot push the buttons out of the area: with two buttons, 3 × 100 + 12 = 312.
        var room = area.Height - ((1 + buttons.Length) * Debugger.BTN_H) - Margin;
        // The box is as high as its facts until the room runs out: the 14 System facts want 14 ×
        // 76 = 1064 and scroll in less. Memory has no facts and still gets a box one row high.
        var box = area with
        {
            Y = area.Y + Debugger.BTN_H,
            Height = Math.Min(room, Math.Max(1, facts.Length) * FactHeight),
        };
        gui.ScrollView(box, ref _scrollSystemView, (list, inView) =>
        {
            foreach (var (row, fact) in facts.Index())
            {
                list.Label(
                    new Rect(Margin, row * FactHeight, inView.Width - Margin, FactHeight),
                    fact,
                    size: FactTextSize
                );
            }

            return facts.Length * FactHeight;
        });

        foreach (var (row, (title, act)) in buttons.Index())
        {
            if (
                gui.Button(
                    area with
                    {
                        Y = box.Bottom + Margin + (row * Debugger.BTN_H),
                        Height = Debugger.BTN_H,
                    },
                    title
                )
            )
            {
                act();
            }
        }
    }

    /// <summary>
    /// Graphics memory equal to Hardware.Unknown is shown without "MB", and a quality other than
    /// Low or High without a mark.
    /// </summary>
    private static string[] FactsOf(DebugType tab) =>
        tab switch
        {
            DebugType.System =>
            [
                $"操作系统：{Device.OperatingSystem}",
                $"系统内存：{Device.MemoryMegabytes}MB",
                $"处理器：{Hardware.Processor}",
                $"处理器数量：{Device.ProcessorCount}",
                $"显卡：{Hardware.GraphicsName}",
                $"显卡类型：{Device.Graphics}",
                $"显存：{Hardware.GraphicsMegabytes}{(Hardware.GraphicsMegabytes == Hardware.Unknown ? "" : "MB")}",
                $"显卡标识：{Hardware.GraphicsId}",
                $"显卡供应商：{Hardware.GraphicsVendor}",
                $"显卡供应商标识码：{Hardware.GraphicsVendorId}",
                $"设备模式：{Device.Model}",
                $"设备名称：{Device.Name}",
                $"设备类型：{Device.Type}",
                $"设备标识：{Device.UniqueId}",
            ],
            DebugType.Screen =>
            [
                $"DPI：{Screen.Dpi}",
                $"分辨率：{Screen.Resolution.Width} x {Screen.Resolution.Height}",
            ],
            DebugType.Quality =>
            [
                $"图形质量：{Screen.Quality}"
                    + Screen.Quality switch
                    {
                        GraphicsQuality.Low => " [最低]",
                        GraphicsQuality.High => " [最高]",
                        _ => "",
                    },
            ],
            DebugType.Environment =>
            [
                $"项目名称：{Device.AppName}",
                $"项目版本：{Device.AppVersion}",
                $"引擎版本：{Device.EngineVersion}",
                $"公司名称：{Device.Company}",
            ],
            _ => [],
        };

    /// <summary>
    /// The actions run only when Draw sees a press, so building the array on each pass has no
    /// effect by itself. UnloadUnused runs a full collection before it can count what was freed,
    /// and the message with that count goes to the log.
    /// </summary>
    private static (string Title, Action Act)[] ButtonsOf(DebugType tab) =>
        tab switch
        {
            DebugType.Memory =>
            [
                ("卸载未使用的资源", () => Log.Info($"@Debugger freed {Resources.UnloadUnused()} unused resources")),
                ("使用GC垃圾回收", GC.Collect),
            ],
            DebugType.Screen => [("全屏", () => Screen.FullScreen = !Screen.FullScreen)],
            DebugType.Quality =>
            [
                ("降低一级图形质量", () => Screen.Quality--),
                ("提升一级图形质量", () => Screen.Quality++),
            ],
            DebugType.Environment => [("退出程序", Device.Quit)],
            _ => [],
        };
}

using Doodlehouse.Game.House.Asks;
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Guide;

/// <summary>Opens a guide window for each tutorial step that starts, and closes it when the step is finished.</summary>
public sealed class GuideManager
{
    public static GuideManager inst { get; } = new();

    public bool hasInit { get; private set; }

    public void Init()
    {
        if (hasInit)
            return;

        hasInit = true;
        Message.AddListener(MsgType.LOBBY_SHOW_GUIDE, OnShowGuide);
        Message.AddListener(MsgType.LOBBY_GUIDE_CLOSED, OnGuideClosed);
        Message.AddListener(MsgType.LOBBY_GUIDE_FINISHED, OnGuideFinished);
    }

    public bool HasOpenCurrently(GUIDE_ID id) => WindowsOf(id).Count > 0;

    private static List<FullGuideWindow> WindowsOf(GUIDE_ID id) =>
        [
            .. WindowManager
                .GetWindows<FullGuideWindow>(WindowId.HOUSE_FULL_GUIDE)
                .Where(window => window.guideType == id),
        ];

    private static void OnShowGuide(object? target)
    {
        if (target is not UIGuideTgtProbe probe)
            return;

        // A quick player may have opened an offer since. It would lie on the target, with its own buttons out of reach.
        foreach (var offer in Stage.Root.Children.OfType<HouseVideoAskWindow>().ToList())
            offer.Close();
        WindowManager.Open(() => new FullGuideWindow(probe));
    }

    /// <summary>Nothing follows from a window's closing: the picker starts the next step.</summary>
    private static void OnGuideClosed(object? step) { }

    private static void OnGuideFinished(object? step)
    {
        var id = (GUIDE_ID)step!;
        GuideUtil.SendGuideEvent(id, isFinished: true);
        CloseRelayWindow(id);
    }

    private static void CloseRelayWindow(GUIDE_ID id) => WindowsOf(id).ForEach(window => window.FadeOutClose());
}

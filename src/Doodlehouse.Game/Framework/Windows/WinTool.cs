namespace Doodlehouse.Game.Framework.Windows;

/// <summary>One-line access to the system windows, and the registry of all windows.</summary>
public static partial class WinTool
{
    /// <summary>Asks for the confirmation window. None is registered, so it only leaves a warning.</summary>
    public static void ShowConfirm(string ubbContent, string? title = null) =>
        WindowManager.Open(WindowId.CONFIRM, ubbContent, title);

    /// <summary>Shows a toast; each call shows another.</summary>
    public static void FlashTip(string htmlText) => WindowManager.Open(() => new FlashTipWindow(htmlText));

    /// <summary>
    /// Hides a change of screen behind a curtain. The action runs exactly once: when the curtain is shut, or at once if
    /// one is up already.
    /// </summary>
    /// <param name="onBlink">The change.</param>
    /// <param name="col">The curtain's colour; black unless given.</param>
    public static void Blink(DelegateDef.calleeVoid? onBlink, Color? col = null)
    {
        if (WindowManager.IsOpened(WindowId.WIN_SWEEP) || WindowManager.IsOpening(WindowId.WIN_SWEEP))
            onBlink?.Invoke();
        else
            WindowManager.Open(() => new WinSweepWindow(onBlink, col));
    }

    /// <summary>Keeps every touch from the windows that are open now. Blocks do not nest: one false lifts them all.</summary>
    public static void BlockTouch(bool block) => Toggle(block, () => new TouchBlockWindow());

    /// <summary>Shows or takes away the loading cover.</summary>
    public static void FullLoading(bool show) => Toggle(show, () => new FullLoadingWindow());

    private static void Toggle<TWindow>(bool open, Func<TWindow> create)
        where TWindow : WindowExtend
    {
        if (open)
            WindowManager.Open(create);
        else if (WindowManager.GetWindowInfo(typeof(TWindow)) is { } info)
            WindowManager.Close(info.windowId);
    }
}

using Doodlehouse.Game.Services.Sdk;

namespace Doodlehouse.Game.Framework.Windows;

/// <summary>Looks at the windows as a stack: which one is on top, which must re-fit, and what the screen is called.</summary>
public static class UIStacker
{
    private const int RateUsPriority = 75;

    private static readonly Dictionary<WindowId, int> _dictWinPriority = [];
    private static UI_STATE _curState;

    /// <summary>The screen's name as last reported to analytics.</summary>
    public static string CurActiveState { get; private set; } = "";

    public static bool InGameUI => _curState == UI_STATE.GAME;

    public static string CurStateName => _curState.ToString();

    public static void InitWinPriority() => _dictWinPriority[WindowId.RATE_US] = RateUsPriority;

    /// <summary>Whether no open window outranks this one. One without a priority may always open.</summary>
    public static bool CanWinOpen(WindowId id) =>
        !_dictWinPriority.TryGetValue(id, out var priority)
        || TopDown<IWinPriority>().All(window => _dictWinPriority.GetValueOrDefault(window.windowId) <= priority);

    /// <summary>Tells each full-screen window that is not closing whether it is the topmost, or all that they are hidden.</summary>
    public static void OcclusionFullWinUpdate(bool hiddenAll = false)
    {
        var show = !hiddenAll;
        foreach (var window in TopDown<IOcclusionFullWin>().Where(window => hiddenAll || !window.IsOnClosing()))
        {
            window.OnOcclusUpdate(show);
            show = false;
        }
    }

    /// <summary>Has every window that leaves the banner's strip free fit itself again.</summary>
    public static void AdaptWinValidateSize()
    {
        // One that is still loading has nothing to fit yet, and fits itself when it is initialised.
        foreach (var window in TopDown<IAdaptFullWin>().Where(window => window is not Window { Content: null }))
            window.ValidateSize();
    }

    public static void OnWindowOpen() => UpdateActiveState();

    public static void OnWindowClose() => UpdateActiveState();

    public static void UpdateUIState(UI_STATE state)
    {
        _curState = state;
        Log.Info($"_curState: {state}");
        UpdateActiveState();
    }

    private static void UpdateActiveState()
    {
        var top = TopDown<Window>().Find(window => window.Visible);
        var name = top is WindowExtend known ? $"WIN_{known.windowId}" : $"STATE_{_curState}";
        if (name == CurActiveState)
            return;

        CurActiveState = name;
        ThirdSDK.inst.SetAnalyticsCurrentScreen(name, name);
        CLog.Log($"CurrentScene : [{name}]");
    }

    private static List<T> TopDown<T>() => [.. Stage.Root.Children.Reverse().OfType<T>()];
}

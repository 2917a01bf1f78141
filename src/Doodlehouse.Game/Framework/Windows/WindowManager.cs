using Doodlehouse.Game.Framework.Core;

namespace Doodlehouse.Game.Framework.Windows;

/// <summary>
/// Opens and closes windows by id, and owns them until they are disposed. An open or close of a single-instance window
/// that clashes with one under way is refused with a warning.
/// </summary>
public static class WindowManager
{
    private static readonly OrderedDictionary<WindowId, WindowInfo> _dicWindowInfo = [];
    private static readonly Dictionary<Type, WindowInfo> _dicInfoByType = [];
    private static readonly OrderedDictionary<string, WindowExtend> _dicInstancedWindow = [];

    // Multi-open ids never enter these. A hidden window's id stays among the opened ones.
    private static readonly HashSet<WindowId> _lstOpeningWindow = new(EnumKeys<WindowId>.Instance);
    private static readonly HashSet<WindowId> _lstOpenedWindow = new(EnumKeys<WindowId>.Instance);
    private static readonly HashSet<WindowId> _lstClosingWindow = new(EnumKeys<WindowId>.Instance);

    /// <summary>A window could not be loaded or built. The cause has been logged, and its id is closed again.</summary>
    public static event Action<WindowId>? OpenFailed;

    /// <summary>Every record, in the order of registration.</summary>
    public static IEnumerable<WindowInfo> Registered => _dicWindowInfo.Values;

    /// <summary>Adds a record, unless its id has one.</summary>
    public static void Register(WindowInfo info)
    {
        if (!_dicWindowInfo.TryAdd(info.windowId, info))
            Warn("registered", info.windowId);
        else
            _dicInfoByType.TryAdd(info.windowType, info);
    }

    /// <summary>The id's record, or null with a warning.</summary>
    public static WindowInfo? GetWindowInfo(WindowId windowId)
    {
        if (!_dicWindowInfo.TryGetValue(windowId, out var info))
            Warn("unregister", windowId);
        return info;
    }

    /// <summary>The first record of the class, or null.</summary>
    public static WindowInfo? GetWindowInfo(Type windowType) => _dicInfoByType.GetValueOrDefault(windowType);

    /// <summary>Opens a window on top of the others: inside this call if its package is loaded, otherwise once it is.</summary>
    /// <param name="windowId">The window.</param>
    /// <param name="values">The arguments of its constructor. A bare null is one argument.</param>
    /// <exception cref="ArgumentException">The window has no constructor for them.</exception>
    public static void Open(WindowId windowId, params object?[]? values) => Open(windowId, null, values ?? [null]);

    /// <summary>The same, calling <paramref name="onOpened"/> when the window begins to show.</summary>
    public static void Open(WindowId windowId, Action? onOpened, object?[] values)
    {
        if (GetWindowInfo(windowId) is { } info)
            Open(info, onOpened, () => WindowConstructor.Create(info.windowType, values), values);
    }

    /// <summary>
    /// Opens the window that <paramref name="create"/> builds, under the id that its class is registered with, so that
    /// the compiler checks its arguments. A refused open builds nothing.
    /// </summary>
    /// <remarks>
    /// A hidden window of the id is shown again and is given no values. A class without a record is refused with a
    /// warning, as an id without one is.
    /// </remarks>
    /// <exception cref="InvalidOperationException">The factory built a window of another class.</exception>
    public static void Open<TWindow>(Func<TWindow> create, Action? onOpened = null)
        where TWindow : WindowExtend
    {
        if (GetWindowInfo(typeof(TWindow)) is { } info)
            Open(info, onOpened, create, []);
        else
            Log.Warn($"@WindowManager unregister {typeof(TWindow).Name}");
    }

    private static void Open(WindowInfo info, Action? onOpened, Func<WindowExtend> create, object?[] values)
    {
        var windowId = info.windowId;
        if (IsBusy(windowId, "open"))
            return;

        var existing = info.multiOpen ? null : GetWindow(windowId);
        if (existing is { IsShowing: true })
        {
            Warn("window has added into stage", windowId);
            return;
        }

        var window = existing ?? Create(info, create);
        window.onOpened += Opened;
        if (!info.multiOpen)
            _lstOpeningWindow.Add(windowId);

        if (existing is null)
            window.Show();
        else
            window.ReShow(values);

        void Opened()
        {
            window.onOpened -= Opened;
            if (_lstOpeningWindow.Remove(windowId))
                _lstOpenedWindow.Add(windowId);
            onOpened?.Invoke();
        }
    }

    /// <summary>Closes every instance of an id. One without a fade-out is gone when this returns.</summary>
    public static void Close(WindowId windowId, bool onlyHideWhenClose = false) =>
        GetWindows(windowId).ForEach(uuid => Close(uuid, onlyHideWhenClose));

    /// <summary>Closes one instance, if it is alive.</summary>
    public static void Close(string uuid, bool onlyHideWhenClose = false)
    {
        if (GetWindow(uuid) is not { } window || IsBusy(window.windowId, "close"))
            return;

        window.onlyHideWhenClose = onlyHideWhenClose;
        if (window.IsShowing)
        {
            if (!window.windowInfo.multiOpen)
                _lstClosingWindow.Add(window.windowId);
            window.Hide();
        }
        else if (!onlyHideWhenClose)
        {
            OnClosed(window);
            window.Dispose();
        }
    }

    public static void CloseAllWindow() => _dicInstancedWindow.Keys.ToList().ForEach(uuid => Close(uuid));

    public static void CloseAllWindowWithout(WindowId id) =>
        _dicInstancedWindow.Keys.Except(GetWindows(id)).ToList().ForEach(uuid => Close(uuid));

    /// <summary>Whether it has been asked to show and has not begun to.</summary>
    public static bool IsOpening(WindowId windowId) => _lstOpeningWindow.Contains(windowId);

    /// <summary>Whether it has begun to show and is not disposed yet; it may be closing or hidden.</summary>
    public static bool IsOpened(WindowId windowId) => _lstOpenedWindow.Contains(windowId);

    public static bool IsClosing(WindowId windowId) => _lstClosingWindow.Contains(windowId);

    public static bool HasWindowInStage() => _dicInstancedWindow.Values.Any(window => window.IsShowing);

    public static WindowExtend? GetWindow(string uuid) => _dicInstancedWindow.GetValueOrDefault(uuid);

    /// <summary>The oldest live instance of an id.</summary>
    public static WindowExtend? GetWindow(WindowId windowId) =>
        _dicInstancedWindow.Values.FirstOrDefault(window => window.windowId == windowId);

    /// <summary>The uuid of each live instance of an id, oldest first.</summary>
    public static List<string> GetWindows(WindowId windowId) =>
        GetWindows<WindowExtend>(windowId).ConvertAll(window => window.uuid);

    /// <summary>The live instances of an id, oldest first.</summary>
    public static List<T> GetWindows<T>(WindowId windowId)
        where T : WindowExtend =>
        [.. _dicInstancedWindow.Values.Where(window => window.windowId == windowId).OfType<T>()];

    private static WindowExtend Create(WindowInfo info, Func<WindowExtend> create)
    {
        var window = create();
        if (window.windowInfo != info)
        {
            window.Dispose();
            throw new InvalidOperationException($"Opening {info.windowId} built a {window.GetType().Name}.");
        }

        _dicInstancedWindow[window.uuid] = window;
        window.onClosed += () => OnClosed(window);
        window.Abandoned += () => OpenFailed?.Invoke(info.windowId);
        return window;
    }

    private static void OnClosed(WindowExtend window)
    {
        _lstOpeningWindow.Remove(window.windowId);
        _lstClosingWindow.Remove(window.windowId);
        if (window.onlyHideWhenClose && !window.IsDisposed)
            return;

        _lstOpenedWindow.Remove(window.windowId);
        _dicInstancedWindow.Remove(window.uuid);
    }

    private static bool IsBusy(WindowId windowId, string request)
    {
        var state =
            IsOpening(windowId) ? "opening"
            : IsClosing(windowId) ? "closing"
            : null;
        if (state is not null)
            Warn($"can't {request} {state} window", windowId);
        return state is not null;
    }

    private static void Warn(string what, WindowId windowId) => Log.Warn($"@WindowManager {what} {windowId}");
}

using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>
/// Starts the system's EGL on a spare core, with no window, so that the window finds the graphics driver loaded: on a
/// software driver, loading it and its compiler and binding their symbols took the main thread about a tenth of opening
/// the window. The driver stays loaded while any display holds it, so this one is let go once the window has its own.
/// </summary>
internal static unsafe class DriverAhead
{
    /// <summary>A display of no window system, which needs no connection to one.</summary>
    private const int PlatformSurfaceless = 0x31DD;

    private static Task<(nint Terminate, nint Display)>? _started;

    public static void Start() => _started = Task.Run(StartDisplay);

    /// <summary>
    /// Waits until the worker has started its display, so that the window's own start never runs beside it: two
    /// displays starting the driver at once would each set up its compiler.
    /// </summary>
    public static void AwaitStart() => _started?.Wait();

    /// <summary>Lets the display go, once the window's own holds the driver.</summary>
    public static void Release()
    {
        if (_started is null)
            return;

        var (terminate, display) = _started.Result;
        _started = null;
        if (display != 0)
            _ = ((delegate* unmanaged<nint, int>)terminate)(display);
    }

    private static (nint, nint) StartDisplay()
    {
        if (
            !NativeLibrary.TryLoad("libEGL.so.1", out var egl)
            || !NativeLibrary.TryGetExport(egl, "eglGetPlatformDisplay", out var getDisplay)
            || !NativeLibrary.TryGetExport(egl, "eglInitialize", out var initialize)
            || !NativeLibrary.TryGetExport(egl, "eglTerminate", out var terminate)
        )
            return (0, 0);

        // A system without such displays answers with none, and the window loads the driver itself.
        var display = ((delegate* unmanaged<int, nint, nint*, nint>)getDisplay)(PlatformSurfaceless, 0, null);
        if (display == 0)
            return (0, 0);
        return ((delegate* unmanaged<nint, int*, int*, int>)initialize)(display, null, null) != 0
            ? (terminate, display)
            : (0, 0);
    }
}

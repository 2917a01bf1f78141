using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>The window's connection to the X server, through which a software driver sends each shown picture.</summary>
internal static unsafe class X11Connection
{
    private const int SocketLevel = 1;
    private const int SendBufferOption = 7;
    private const int BytesPerPixel = 4;

    /// <summary>
    /// Lets the connection take a whole picture of the display at once. A software driver sends each swap's picture
    /// through it, and with the usual buffer of a fifth of a megabyte the swap waits for the server to read it in pieces;
    /// with room for all of it the swap returns, and the server reads while the next frame is prepared. The system caps
    /// what it grants.
    /// </summary>
    public static void MakeRoomForPictures(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        if (display == 0 || mode is null || X11Library.TryLoad() is not { } x11)
            return;

        var address = CLibrary.Find("setsockopt");
        if (address == 0)
            return;

        var setOption = (delegate* unmanaged<int, int, int, int*, uint, int>)address;
        var pixels = (double)mode->w * mode->h * mode->pixel_density * mode->pixel_density;
        var bytes = (int)Math.Min(int.MaxValue, pixels * BytesPerPixel);
        if (setOption(x11.ConnectionNumber(display), SocketLevel, SendBufferOption, &bytes, sizeof(int)) != 0)
            Log.Warn($"The display connection keeps its small send buffer: error {Marshal.GetLastSystemError()}");
    }
}

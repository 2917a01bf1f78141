using SkiaSharp;

namespace Doodlehouse.Desktop;

/// <summary>
/// Shows parts of the back buffer and leaves it as it is, so that the next frame need only draw what has changed. An
/// ordinary swap shows all of it, and leaves nothing that can be relied on.
/// </summary>
internal sealed unsafe class PartialSwap
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copy = (delegate* unmanaged<
        nint,
        nuint,
        int,
        int,
        int,
        int,
        void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
    private readonly nint _display;
    private readonly nuint _window;

    private PartialSwap(nint display, nuint window) => (_display, _window) = (display, window);

    /// <returns>Null where the driver of the current context cannot do it.</returns>
    public static PartialSwap? TryCreate(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var listExtensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        return
            listExtensions is not null && PtrToStringUTF8(listExtensions(display, screen))?.Contains(Extension) == true
            ? new PartialSwap(display, (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0))
            : null;
    }

    public void Show(ReadOnlySpan<SKRectI> regions, int windowHeight)
    {
        // OpenGL counts rows from the bottom.
        foreach (var region in regions)
            _copy(_display, _window, region.Left, windowHeight - region.Bottom, region.Width, region.Height);
    }
}

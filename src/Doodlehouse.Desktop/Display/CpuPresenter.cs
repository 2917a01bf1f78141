/*
 * Keeps one bitmap between frames, so that only the changes are drawn into it before the whole of
 * it is converted into SDL's window surface and shown.
 */
using SkiaSharp;

namespace Doodlehouse.Desktop;

/// <summary>Draws in memory, and copies the picture to the window in whatever pixel format that has.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap _picture = new();

    public bool Present()
    {
        // Asked for on each call, because a resize makes SDL's earlier surface invalid.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new InvalidOperationException($"The window cannot be drawn: {SDL_GetError()}");

        if (_picture.Width != target->w || _picture.Height != target->h)
        {
            _picture.Dispose();
            _picture = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            // The new bitmap has none of the last frame, so drawing only the changes would leave
            // the rest blank.
            Screen.Invalidate();
        }

        using (var canvas = new SKCanvas(_picture))
        {
            if (Screen.DrawChanges(canvas).IsEmpty)
                return false;
        }

        // Each side passes its own row length, since rows may be padded differently.
        SDL_ConvertPixels(
            target->w,
            target->h,
            SDL_PIXELFORMAT_BGRA32,
            _picture.GetPixels(),
            _picture.RowBytes,
            target->format,
            target->pixels,
            target->pitch
        );
        SDL_UpdateWindowSurface(window);
        return true;
    }

    public void Dispose() => _picture.Dispose();
}

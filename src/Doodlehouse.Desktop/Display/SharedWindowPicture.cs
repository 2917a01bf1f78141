using System.Runtime.InteropServices;
using SkiaSharp;
using static Doodlehouse.Desktop.X11Library;

namespace Doodlehouse.Desktop;

/// <summary>
/// Shows parts of the back buffer on an X11 window without a swap. They are read back into memory that the display
/// server shares with the process, laid out as the window is, and the server copies them onto the window from there. A
/// software driver's swap sends the whole picture through the display connection, a copy that costs more than the few
/// changed pixels of a frame at rest; this sends only those.
/// </summary>
/// <remarks>
/// The back buffer stays the picture of record, so a swap later shows the same as the parts did. Once shared memory
/// fails, the window is shown by swaps for good: an error of the display server about it is taken here rather than by
/// the connection's handler, which ends the process.
/// </remarks>
internal sealed unsafe class SharedWindowPicture : IDisposable
{
    private const int BytesPerPixel = 4;
    private const int ZPixmap = 2;
    private const int LeastSignificantByteFirst = 0;
    private const int OnlyOwnerReadsAndWrites = 0x180;
    private const int CreateSegment = 0x200;
    private const int RemoveSegment = 0;
    private const ushort LocalSocket = 1;

    /// <summary>Has the server send an event once it has copied the part out of the memory.</summary>
    private const int SendsCompletion = 1;

    private const uint GlReadFramebuffer = 0x8CA8;
    private const uint GlReadFramebufferBinding = 0x8CAA;
    private const uint GlPixelPackBuffer = 0x88EB;
    private const uint GlPixelPackBufferBinding = 0x88ED;
    private const uint GlPackRowLength = 0x0D02;
    private const uint GlPackAlignment = 0x0D05;
    private const uint GlPackInvert = 0x8758;
    private const uint GlBgra = 0x80E1;
    private const uint GlUnsignedByte = 0x1401;

    /// <summary>OpenGL keeps at most one error of each kind; a lost context would give one for ever.</summary>
    private const int PendingErrorsCleared = 8;

    /// <summary>Past this share of the window a swap costs about what reading it back and copying it does.</summary>
    private const long WindowShareInParts = 2;

    /// <summary>The shared-memory extension's request code, by which the server's errors about it are known.</summary>
    private static int _extensionRequest;

    /// <summary>What the display connection did with errors before; all but those about shared memory go there still.</summary>
    private static delegate* unmanaged<nint, XErrorEvent*, int> _otherErrors;

    private static byte _failedRequest;
    private static byte _failure;

    private readonly nint _display;
    private readonly nuint _window;
    private readonly nint _visual;
    private readonly int _depth;
    private readonly nint _drawing;
    private readonly X11Library _x;
    private readonly ReadBack _gl;
    private readonly XShmSegmentInfo* _segment;

    /// <summary>Whether the driver reads the top row first, which spares turning each part's rows here.</summary>
    private readonly bool _readsTopDown;

    private long _segmentBytes;
    private XImage* _image;
    private (int Width, int Height) _imageSize;

    /// <summary>The request that last put parts on the window; the memory is not written again until it is done.</summary>
    private ulong _lastPut;
    private byte[] _spareRow = [];
    private bool _isOff;

    private SharedWindowPicture(
        nint display,
        nuint window,
        XWindowAttributes attributes,
        X11Library x,
        ReadBack gl,
        bool readsTopDown
    )
    {
        (_display, _window, _visual, _depth, _x, _gl) = (display, window, attributes.Visual, attributes.Depth, x, gl);
        _readsTopDown = readsTopDown;
        _drawing = x.CreateGC(display, window, 0, 0);
        _segment = (XShmSegmentInfo*)NativeMemory.AllocZeroed((nuint)sizeof(XShmSegmentInfo));
        _otherErrors = x.SetErrorHandler(&TakeError);
    }

    /// <returns>Null where the window is not on a local X server whose pixels are laid out as the driver reads them.</returns>
    /// <param name="readsTopDown">
    /// Whether the driver can read the back buffer back with its top row first; otherwise the rows are turned here.
    /// </param>
    public static SharedWindowPicture? TryOpen(SDL_Window* window, bool readsTopDown)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (
            display == 0
            || xWindow == 0
            || X11Library.TryLoad() is not { SharesMemory: true } x
            || ReadBack.TryLoad() is not { } gl
        )
            return null;

        // A server on another machine would not find the memory, or would find another process's.
        if (!IsLocal(x.ConnectionNumber(display)))
            return null;

        int request,
            firstEvent,
            firstError;
        XWindowAttributes attributes;
        fixed (byte* name = "MIT-SHM\0"u8)
            if (
                x.ShmQueryExtension(display) == 0
                || x.QueryExtension(display, name, &request, &firstEvent, &firstError) == 0
                || x.GetWindowAttributes(display, xWindow, &attributes) == 0
            )
                return null;

        // The driver reads blue, green, red and a spare byte, as a true-colour window of 24 bits holds them. In one of
        // 32 the spare byte would be its opacity, which the swap may set otherwise.
        var visual = (XVisual*)attributes.Visual;
        if (
            attributes.Depth != 24
            || visual->RedMask != 0xFF0000
            || visual->GreenMask != 0xFF00
            || visual->BlueMask != 0xFF
        )
            return null;

        _extensionRequest = request;
        return new SharedWindowPicture(display, xWindow, attributes, x, gl, readsTopDown);
    }

    /// <summary>
    /// Puts the given parts of the back buffer, which the driver has been told to draw, on the window. The server shows
    /// them soon after; nothing waits for it.
    /// </summary>
    /// <param name="parts">In the window's pixels, from its top left.</param>
    /// <returns>False where they are too large a share of the window, or shared memory cannot be had.</returns>
    public bool TryShow(ReadOnlySpan<SKRectI> parts, int width, int height)
    {
        var window = SKRectI.Create(width, height);
        long area = 0;
        foreach (var part in parts)
        {
            var shown = SKRectI.Intersect(part, window);
            area += (long)shown.Width * shown.Height;
        }
        if (_isOff || area * WindowShareInParts > (long)width * height || !TryFit(width, height))
            return false;

        // The server may still be copying out of the memory the parts that were put last. It says when it is done with
        // an event, which the window's own reading of events has most often taken in by now; only if not is it waited
        // for, a round trip.
        if (_x.LastKnownRequestProcessed(_display) < _lastPut)
            _x.Sync(_display, 0);
        if (HasFailed())
            return false;

        if (!TryReadBack(parts, window))
        {
            TurnOff("the driver cannot read the picture back as the window lays it out");
            return false;
        }

        // The server does requests in order, so the event that ends the last put tells that all of them are done.
        var last = -1;
        for (var index = 0; index < parts.Length; index++)
            if (!SKRectI.Intersect(parts[index], window).IsEmpty)
                last = index;
        for (var index = 0; index <= last; index++)
        {
            var shown = SKRectI.Intersect(parts[index], window);
            if (!shown.IsEmpty)
                _ = _x.ShmPutImage(
                    _display,
                    _window,
                    _drawing,
                    _image,
                    shown.Left,
                    shown.Top,
                    shown.Left,
                    shown.Top,
                    (uint)shown.Width,
                    (uint)shown.Height,
                    index == last ? SendsCompletion : 0
                );
        }

        _lastPut = _x.NextRequest(_display) - 1;
        _x.Flush(_display);
        return true;
    }

    public void Dispose()
    {
        Release();
        _x.FreeGC(_display, _drawing);
        NativeMemory.Free(_segment);
        _ = _x.SetErrorHandler(_otherErrors);
    }

    /// <summary>The few OpenGL functions that reading the back buffer takes, besides Skia's own.</summary>
    private sealed class ReadBack
    {
        public required delegate* unmanaged<uint, int*, void> GetIntegerv { get; init; }
        public required delegate* unmanaged<uint> GetError { get; init; }
        public required delegate* unmanaged<uint, uint, void> BindFramebuffer { get; init; }
        public required delegate* unmanaged<uint, uint, void> BindBuffer { get; init; }
        public required delegate* unmanaged<uint, int, void> PixelStorei { get; init; }
        public required delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels { get; init; }

        public static ReadBack? TryLoad()
        {
            var functions = new ReadBack
            {
                GetIntegerv = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv"),
                GetError = (delegate* unmanaged<uint>)SDL_GL_GetProcAddress("glGetError"),
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindFramebuffer"),
                BindBuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindBuffer"),
                PixelStorei = (delegate* unmanaged<uint, int, void>)SDL_GL_GetProcAddress("glPixelStorei"),
                ReadPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress(
                    "glReadPixels"
                ),
            };
            return
                functions.GetIntegerv is null
                || functions.GetError is null
                || functions.BindFramebuffer is null
                || functions.BindBuffer is null
                || functions.PixelStorei is null
                || functions.ReadPixels is null
                ? null
                : functions;
        }
    }

    private static bool IsLocal(int connection)
    {
        var getName = (delegate* unmanaged<int, byte*, uint*, int>)CLibrary.Find("getsockname");
        var address = stackalloc byte[128];
        var length = 128u;
        return getName is not null && getName(connection, address, &length) == 0 && *(ushort*)address == LocalSocket;
    }

    /// <summary>Takes the server's errors about shared memory, and passes any other on.</summary>
    [UnmanagedCallersOnly]
    private static int TakeError(nint display, XErrorEvent* error)
    {
        if (error->RequestCode != _extensionRequest)
            return _otherErrors is null ? 0 : _otherErrors(display, error);
        (_failure, _failedRequest) = (error->ErrorCode, error->MinorCode);
        return 0;
    }

    private bool HasFailed()
    {
        if (_isOff || _failure == 0)
            return _isOff;
        TurnOff($"the display server refused request {_failedRequest} with error {_failure}");
        return true;
    }

    private void TurnOff(string reason)
    {
        Log.Warn($"The window is shown by whole swaps from now on: {reason}.");
        Release();
        _isOff = true;
    }

    /// <summary>Makes the shared memory, and the picture that describes it, hold a window of the given size.</summary>
    private bool TryFit(int width, int height)
    {
        if (_image is not null && _imageSize == (width, height))
            return true;

        DropImage();
        var bytes = (long)width * height * BytesPerPixel;
        if (_segmentBytes < bytes && !TryMakeSegment(bytes))
            return false;

        var data = _segment->Address;
        _image = _x.ShmCreateImage(_display, _visual, (uint)_depth, ZPixmap, data, _segment, (uint)width, (uint)height);
        if (
            _image is null
            || _image->BitsPerPixel != BytesPerPixel * 8
            || _image->ByteOrder != LeastSignificantByteFirst
            || _image->BytesPerLine != width * BytesPerPixel
        )
        {
            TurnOff("the display server lays out its pixels otherwise");
            return false;
        }

        _imageSize = (width, height);
        return true;
    }

    private bool TryMakeSegment(long bytes)
    {
        DropSegment();
        var getSegment = (delegate* unmanaged<int, nuint, int, int>)CLibrary.Find("shmget");
        var attach = (delegate* unmanaged<int, nint, int, nint>)CLibrary.Find("shmat");
        var id =
            getSegment is null || attach is null
                ? -1
                : getSegment(0, (nuint)bytes, CreateSegment | OnlyOwnerReadsAndWrites);
        var address = id < 0 ? -1 : attach(id, 0, 0);
        if (address == -1)
        {
            if (id >= 0)
                RemoveWhenUnused(id);
            TurnOff($"no shared memory of {bytes} bytes: error {Marshal.GetLastSystemError()}");
            return false;
        }

        *_segment = new XShmSegmentInfo { Id = id, Address = address };
        _segmentBytes = bytes;
        _ = _x.ShmAttach(_display, _segment);
        _x.Sync(_display, 0);

        // The system frees it once both sides have let it go, even if the process ends first.
        RemoveWhenUnused(id);
        return !HasFailed();
    }

    private static void RemoveWhenUnused(int id)
    {
        var control = (delegate* unmanaged<int, int, nint, int>)CLibrary.Find("shmctl");
        if (control is not null)
            _ = control(id, RemoveSegment, 0);
    }

    /// <summary>Reads the parts into the shared memory, each row where the window has it.</summary>
    private bool TryReadBack(ReadOnlySpan<SKRectI> parts, SKRectI window)
    {
        int readFrom,
            packInto,
            rowLength,
            alignment;
        _gl.GetIntegerv(GlReadFramebufferBinding, &readFrom);
        _gl.GetIntegerv(GlPixelPackBufferBinding, &packInto);
        _gl.GetIntegerv(GlPackRowLength, &rowLength);
        _gl.GetIntegerv(GlPackAlignment, &alignment);
        // Errors that Skia left unasked would be taken for the reading's own.
        for (var left = PendingErrorsCleared; left > 0 && _gl.GetError() != 0; left--) { }

        _gl.BindFramebuffer(GlReadFramebuffer, 0);
        _gl.BindBuffer(GlPixelPackBuffer, 0);
        _gl.PixelStorei(GlPackRowLength, window.Width);
        _gl.PixelStorei(GlPackAlignment, BytesPerPixel);
        if (_readsTopDown)
            _gl.PixelStorei(GlPackInvert, 1);
        var pixels = (byte*)_segment->Address;
        foreach (var part in parts)
        {
            var shown = SKRectI.Intersect(part, window);
            if (shown.IsEmpty)
                continue;

            // The driver's rows run from the bottom up; the window's from the top down.
            var first = pixels + ((long)shown.Top * window.Width + shown.Left) * BytesPerPixel;
            _gl.ReadPixels(
                shown.Left,
                window.Height - shown.Bottom,
                shown.Width,
                shown.Height,
                GlBgra,
                GlUnsignedByte,
                first
            );
            if (!_readsTopDown)
                TurnUpsideDown(first, shown.Width * BytesPerPixel, shown.Height, window.Width * BytesPerPixel);
        }

        var error = _gl.GetError();
        _gl.BindFramebuffer(GlReadFramebuffer, (uint)readFrom);
        _gl.BindBuffer(GlPixelPackBuffer, (uint)packInto);
        _gl.PixelStorei(GlPackRowLength, rowLength);
        _gl.PixelStorei(GlPackAlignment, alignment);
        if (_readsTopDown)
            _gl.PixelStorei(GlPackInvert, 0);
        return error == 0;
    }

    private void TurnUpsideDown(byte* first, int rowBytes, int rows, int stride)
    {
        if (_spareRow.Length < rowBytes)
            _spareRow = new byte[rowBytes];
        var spare = _spareRow.AsSpan(0, rowBytes);
        for (int top = 0, bottom = rows - 1; top < bottom; top++, bottom--)
        {
            var upper = new Span<byte>(first + (long)top * stride, rowBytes);
            var lower = new Span<byte>(first + (long)bottom * stride, rowBytes);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    private void Release()
    {
        DropImage();
        DropSegment();
    }

    private void DropImage()
    {
        if (_image is null)
            return;

        // The memory is not the picture's own, and must outlive it.
        _image->Data = 0;
        _ = _x.DestroyImage(_image);
        _image = null;
    }

    private void DropSegment()
    {
        if (_segmentBytes == 0)
            return;

        // Where the server never took it, it refuses this too, and the refusal goes unheeded.
        _ = _x.ShmDetach(_display, _segment);
        _x.Sync(_display, 0);
        var detach = (delegate* unmanaged<nint, int>)CLibrary.Find("shmdt");
        if (detach is not null)
            _ = detach(_segment->Address);
        *_segment = default;
        _segmentBytes = 0;
    }
}

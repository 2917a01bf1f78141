using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>
/// The functions of the X client library, and of its shared-memory extension, that the window calls besides SDL, on the
/// connection that SDL opened. The library is the one that SDL has loaded already.
/// </summary>
internal sealed unsafe class X11Library
{
    public readonly delegate* unmanaged<nint, int> ConnectionNumber;
    public readonly delegate* unmanaged<nint, int, int> Sync;
    public readonly delegate* unmanaged<nint, int> Flush;
    public readonly delegate* unmanaged<nint, ulong> NextRequest;
    public readonly delegate* unmanaged<nint, ulong> LastKnownRequestProcessed;
    public readonly delegate* unmanaged<
        delegate* unmanaged<nint, XErrorEvent*, int>,
        delegate* unmanaged<nint, XErrorEvent*, int>> SetErrorHandler;
    public readonly delegate* unmanaged<nint, byte*, int*, int*, int*, int> QueryExtension;
    public readonly delegate* unmanaged<nint, nuint, XWindowAttributes*, int> GetWindowAttributes;
    public readonly delegate* unmanaged<nint, nuint, nuint, nint, nint> CreateGC;
    public readonly delegate* unmanaged<nint, nint, int> FreeGC;
    public readonly delegate* unmanaged<XImage*, int> DestroyImage;
    public readonly delegate* unmanaged<nint, int> ShmQueryExtension;
    public readonly delegate* unmanaged<nint, XShmSegmentInfo*, int> ShmAttach;
    public readonly delegate* unmanaged<nint, XShmSegmentInfo*, int> ShmDetach;
    public readonly delegate* unmanaged<
        nint,
        nint,
        uint,
        int,
        nint,
        XShmSegmentInfo*,
        uint,
        uint,
        XImage*> ShmCreateImage;
    public readonly delegate* unmanaged<
        nint,
        nuint,
        nint,
        XImage*,
        int,
        int,
        int,
        int,
        uint,
        uint,
        int,
        int> ShmPutImage;

    private static X11Library? _loaded;

    private X11Library(nint client, nint extension)
    {
        ConnectionNumber = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(client, "XConnectionNumber");
        Sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(client, "XSync");
        Flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(client, "XFlush");
        NextRequest = (delegate* unmanaged<nint, ulong>)NativeLibrary.GetExport(client, "XNextRequest");
        LastKnownRequestProcessed = (delegate* unmanaged<nint, ulong>)
            NativeLibrary.GetExport(client, "XLastKnownRequestProcessed");
        SetErrorHandler = (delegate* unmanaged<
            delegate* unmanaged<nint, XErrorEvent*, int>,
            delegate* unmanaged<nint, XErrorEvent*, int>>)
            NativeLibrary.GetExport(client, "XSetErrorHandler");
        QueryExtension = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)
            NativeLibrary.GetExport(client, "XQueryExtension");
        GetWindowAttributes = (delegate* unmanaged<nint, nuint, XWindowAttributes*, int>)
            NativeLibrary.GetExport(client, "XGetWindowAttributes");
        CreateGC = (delegate* unmanaged<nint, nuint, nuint, nint, nint>)NativeLibrary.GetExport(client, "XCreateGC");
        FreeGC = (delegate* unmanaged<nint, nint, int>)NativeLibrary.GetExport(client, "XFreeGC");
        DestroyImage = (delegate* unmanaged<XImage*, int>)NativeLibrary.GetExport(client, "XDestroyImage");
        if (extension == 0)
            return;

        ShmQueryExtension = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(extension, "XShmQueryExtension");
        ShmAttach = (delegate* unmanaged<nint, XShmSegmentInfo*, int>)NativeLibrary.GetExport(extension, "XShmAttach");
        ShmDetach = (delegate* unmanaged<nint, XShmSegmentInfo*, int>)NativeLibrary.GetExport(extension, "XShmDetach");
        ShmCreateImage = (delegate* unmanaged<nint, nint, uint, int, nint, XShmSegmentInfo*, uint, uint, XImage*>)
            NativeLibrary.GetExport(extension, "XShmCreateImage");
        ShmPutImage = (delegate* unmanaged<nint, nuint, nint, XImage*, int, int, int, int, uint, uint, int, int>)
            NativeLibrary.GetExport(extension, "XShmPutImage");
    }

    /// <summary>Whether the shared-memory extension's part of the library could be loaded.</summary>
    public bool SharesMemory => ShmQueryExtension is not null;

    /// <returns>Null where the client library cannot be loaded; without its extension, <see cref="SharesMemory"/> is false.</returns>
    public static X11Library? TryLoad()
    {
        if (_loaded is not null || !NativeLibrary.TryLoad("libX11.so.6", out var client))
            return _loaded;
        _ = NativeLibrary.TryLoad("libXext.so.6", out var extension);
        return _loaded = new X11Library(client, extension);
    }

    /// <summary>An error that the display server reports for a request.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    /// <summary>The start of a window's attributes, as far as its pixels go; the rest is left unread.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 136)]
    public struct XWindowAttributes
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
        public int BorderWidth;
        public int Depth;
        public nint Visual;
    }

    /// <summary>Where a visual keeps each colour in a pixel.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XVisual
    {
        public nint ExtensionData;
        public nuint Id;
        public int Class;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
    }

    /// <summary>The start of a picture in the client, as far as its layout in memory goes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public nint Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
    }

    /// <summary>A piece of memory that the process shares with the display server.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XShmSegmentInfo
    {
        public nuint ServerId;
        public int Id;
        public nint Address;
        public int ReadOnly;
    }
}

using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>The stage: the part of the window that the game draws in, measured in design units.</summary>
public static class Screen
{
    public const float DesignWidth = 720;
    public const float MinHeight = 1280;
    public const float MaxHeight = 1560;

    /// <summary>The stage stands for a phone's screen, which is about this wide.</summary>
    private const float WidthInInches = 2.25f;

    private static readonly SKColor Letterbox = new(0x2A, 0x21, 0x39);
    private static readonly Damage Damage = new();
    private static IScreenLayer[] _layers = [];
    private static Vector2 _origin;
    private static bool _hasBars;
    private static bool _isAllStale = true;

    /// <summary>Raised when <see cref="Size"/> or <see cref="PixelsPerUnit"/> has changed.</summary>
    public static event Action? Resized;

    /// <summary>720 wide and from 1280 to 1560 high, following the window's shape.</summary>
    public static Vector2 Size { get; private set; } = new(DesignWidth, MinHeight);

    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Design units to the inch, so that lengths given in inches keep their share of the stage.</summary>
    public static float Dpi => DesignWidth / WidthInInches;

    /// <summary>The size of the window in pixels.</summary>
    public static (int Width, int Height) Resolution { get; private set; }

    /// <summary>Whether the window should fill the display. The host follows it after the frame.</summary>
    public static bool FullScreen { get; set; }

    /// <summary>Whether the stage takes the window's whole width whatever its shape, and is as high as that leaves it.</summary>
    public static bool MatchWidth
    {
        get;
        set
        {
            field = value;
            Fit(Resolution.Width, Resolution.Height);
        }
    }

    public static GraphicsQuality Quality
    {
        get;
        set
        {
            field = (GraphicsQuality)Math.Clamp((int)value, (int)GraphicsQuality.Low, (int)GraphicsQuality.High);
            Invalidate();
        }
    } = GraphicsQuality.High;

    /// <summary>What shows where no layer draws.</summary>
    public static Color Background
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Color.Parse("#FFF8EC");

    /// <summary>How many pixels have been drawn since the start, counting each time one is drawn again.</summary>
    public static long PixelsDrawn { get; private set; }

    /// <summary>
    /// Whether the layers are being asked for all of the window rather than what changed, as for a picture taken of it:
    /// then each must draw exactly what stands, with nothing left as it was last drawn.
    /// </summary>
    public static bool IsDrawingAll { get; private set; }

    /// <summary>Whether something has changed since the screen was last drawn.</summary>
    public static bool NeedsDraw { get; private set; } = true;

    /// <summary>Has all of the window drawn anew in this frame.</summary>
    public static void Invalidate() => NeedsDraw = _isAllStale = true;

    /// <summary>Has the layers asked in this frame where they have changed.</summary>
    public static void NoteChange() => NeedsDraw = true;

    /// <summary>Puts a layer on top of the others.</summary>
    public static void AddLayer(IScreenLayer layer)
    {
        RemoveLayer(layer);
        _layers = [.. _layers, layer];
    }

    public static void RemoveLayer(IScreenLayer layer)
    {
        _layers = Array.FindAll(_layers, other => other != layer);
        Invalidate();
    }

    /// <summary>Fits the stage into a window of the given pixel size, with bars where the shapes differ.</summary>
    internal static void Fit(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return;

        var height = MathF.Round(DesignWidth * pixelHeight / pixelWidth);
        var size = new Vector2(DesignWidth, MatchWidth ? height : Math.Clamp(height, MinHeight, MaxHeight));
        var scale = MatchWidth ? pixelWidth / size.X : Math.Min(pixelWidth / size.X, pixelHeight / size.Y);
        var changed = size != Size || scale != PixelsPerUnit;
        (Size, PixelsPerUnit, Resolution) = (size, scale, (pixelWidth, pixelHeight));
        var spare = new Vector2(pixelWidth, pixelHeight) - size * scale;
        _origin = Vector2.Round(spare / 2);
        _hasBars = Vector2.Round(spare * 2) != Vector2.Zero;
        Invalidate();
        if (changed)
            Guard.Raise(Resized);
    }

    internal static Vector2 PixelToStage(Vector2 pixel) => (pixel - _origin) / PixelsPerUnit;

    /// <summary>Draws all of the window on a canvas.</summary>
    internal static void Draw(SKCanvas canvas)
    {
        Invalidate();
        DrawChanges(canvas);
    }

    /// <summary>Brings the window's canvas up to date, if anything that can be seen has changed.</summary>
    /// <param name="holdsPicture">Whether the canvas still has what was last drawn; if not, all of it is drawn.</param>
    /// <returns>The pixels that were drawn.</returns>
    internal static ReadOnlySpan<SKRectI> DrawChanges(SKCanvas canvas, bool holdsPicture = true)
    {
        var toPixels = Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(_origin);
        var stage = SKRectI.Round(new Rect(_origin, Size * PixelsPerUnit).ToSkia());
        var isAllStale = _isAllStale;
        NeedsDraw = _isAllStale = false;
        IsDrawingAll = isAllStale || !holdsPicture;
        Damage.Clear();
        foreach (var layer in _layers)
            Guard.Run((layer, toPixels, stage), static state =>
                state.layer.Survey(state.toPixels, state.stage, Damage)
            );

        if (isAllStale || (!holdsPicture && !Damage.Rectangles.IsEmpty))
        {
            Damage.Add(SKRectI.Create(Resolution.Width, Resolution.Height));
            if (_hasBars)
                canvas.Clear(Letterbox);
        }

        foreach (var region in Damage.Rectangles)
        {
            PixelsDrawn += (long)region.Width * region.Height;
            DrawRegion(canvas, region.Within(stage));
        }

        return Damage.Rectangles;
    }

    private static void DrawRegion(SKCanvas canvas, SKRectI region)
    {
        var outside = canvas.Save();
        canvas.ClipRect(region);
        if (_layers is not [var lowest, ..] || !lowest.Hides(region))
            canvas.Clear(Background.ToSkia());
        foreach (var layer in _layers)
        {
            var inside = canvas.Save();
            Guard.Run((layer, canvas, region), static state => state.layer.Draw(state.canvas, state.region));
            canvas.RestoreToCount(inside);
        }

        canvas.RestoreToCount(outside);
    }
}

using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>The off-screen picture of a widget in painting mode.</summary>
/// <remarks>
/// It is painted again when the widget, anything it holds, or a watched material has changed: by the end of that frame
/// when a requester is eager, otherwise when it is next drawn.
/// </remarks>
public sealed class Painting
{
    private static readonly List<Painting> Live = [];
    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    /// <summary>
    /// Phases closer than this, in window pixels, are the same: a position read back through the layout's transforms
    /// differs by this much from one rest to the next at the same place, and such a shift moves no pixel.
    /// </summary>
    private const float SamePhase = 1f / 1024;

    /// <summary>A painting that keeps changing out of view is painted ahead no more often than once in these frames.</summary>
    private const long FramesBetweenAhead = 60;

    /// <summary>
    /// How many opaque parts of the texture hide what lies under them, and the least of them, in the texture's pixels:
    /// drawing around a part costs draws of its own, which a smaller one does not repay.
    /// </summary>
    private const int MostSolids = 6;

    private const int LeastSolid = 64 * 64;

    /// <summary>Where the opacity of a texture is read, to find its opaque parts; shared by all, as one is read at a time.</summary>
    private static byte[] _opacity = [];

    private readonly Widget _widget;
    private readonly Dictionary<int, (float Margin, bool Eager)> _requests = [];
    private readonly Dictionary<int, float> _spreads = [];
    private readonly Dictionary<int, Rect> _confines = [];
    private readonly Action<Texture, RenderTexture, Material> _confinedBlit;
    private readonly List<Material> _materials = [];

    /// <summary>The largest parts of the widget's local space that the texture holds opaque, largest first.</summary>
    private readonly Rect[] _solids = new Rect[MostSolids];

    /// <summary>Those after the first, in the window's pixels, for the last pose asked for.</summary>
    private readonly SKRectI[] _moreSolidPixels = new SKRectI[MostSolids - 1];
    private Pose _moreSolidsPose;
    private int _solidCount;

    /// <summary>The texture's pixels that are not all clear, and one more at each edge for smoothing; void if unknown.</summary>
    private SKRectI _inkPixels;
    private long _paintedVersions;
    private float _margin;
    private bool _eager;

    /// <summary>How far those who rework the texture move what is painted, as a share of its size; null if unknown.</summary>
    private float? _spread;

    /// <summary>The part of the widget's local space outside which those who rework the texture leave it clear; null if unknown.</summary>
    private Rect? _confinement;

    /// <summary>The texture's pixels that the last painting drew, while it is confined.</summary>
    private SKRectI _confinedPixels;

    private bool _stale = true;
    private bool _relisten;
    private long _paintedAheadAt = -FramesBetweenAhead;

    /// <summary>Where, within a window pixel, the texture's pixels begin; only at the shown size.</summary>
    private Vector2 _phase;

    /// <summary>Where the widget was when it was last drawn, and whether that was between the texture's pixels.</summary>
    private (Matrix3x2 Place, bool IsBetweenPixels) _drawn;

    private RenderTexture? _texture;

    /// <summary>
    /// The widget's own picture, before the listeners reworked it, kept while several materials are watched: a change of
    /// a material alone, such as a wobble's next step, starts the listeners again from it, which costs far less than
    /// drawing a large picture anew and copying it for each filter in place. A single filter's copy costs less than the
    /// texture would: a picture that a stroke reaches is masked anew in every frame, and many are reached at once.
    /// </summary>
    private RenderTexture? _unreworked;

    /// <summary>
    /// The picture after the first rework: while the first material and the widget stay as they were, a change further
    /// along the row, such as a mosaic dissolving under a wobble, starts from it.
    /// </summary>
    private RenderTexture? _firstReworked;

    private (Material? Material, long Version) _firstRework;

    /// <summary>
    /// Where the picture to rework stands, when it is not in the texture: the next <see cref="Rework"/> reads it from
    /// there, so that it need not first be copied into the texture.
    /// </summary>
    private RenderTexture? _pictureIn;

    private int _reworks;

    /// <summary>Whether the texture is new since the last painting.</summary>
    private bool _isFirstPainting;

    internal Painting(Widget widget)
    {
        _widget = widget;
        _confinedBlit = (source, target, material) => Blitter.Blit(source, target, material, _confinedPixels);
        Live.Add(this);
    }

    /// <summary>Raised after each painting. Listeners may rework <see cref="Texture"/> in place, or through <see cref="Rework"/>.</summary>
    public event Action? Painted;

    /// <summary>Null until it has been painted. It is replaced when the widget or the window changes size.</summary>
    public RenderTexture? Texture
    {
        get
        {
            if (_pictureIn is { } picture)
            {
                _pictureIn = null;
                Copy(picture, _texture!);
            }

            return _texture;
        }
    }

    /// <summary>
    /// Whether the texture has as many pixels as the widget covers on the screen, its ancestors' scale included, rather
    /// than as many as it would cover at its own scale: for a widget that is shown shrunk, and moves without changing.
    /// </summary>
    public bool AtShownSize
    {
        get;
        set
        {
            field = value;
            _widget.Invalidate();
        }
    }

    /// <summary>
    /// Whether it is painted before it is drawn, at most one such painting in a frame, while it stands still at its shown
    /// size: for a widget that scrolls into view, whose first painting would otherwise fall in the frame it comes in.
    /// </summary>
    public bool PaintsAhead { get; set; }

    /// <summary>
    /// Whether the widget is drawn piece by piece for a while, as if it were not painted, while the texture is kept for
    /// when it is taken up again: any change in the widget meanwhile still marks it to be painted again, and nothing
    /// else does. For a widget that is painted most of the time but must show its pieces through each other at times,
    /// as a fade does.
    /// </summary>
    public bool IsSetAside
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _widget.LooksDifferent = true;
            _widget.Holder?.Invalidate();
        }
    }

    /// <summary>
    /// Whether what lies under the largest opaque parts of the texture is left undrawn, and the texture's own clear
    /// margins with it. Each painting then reads the texture's opacity back, which waits for the graphics card to finish
    /// it: for a large painting that is painted seldom and drawn over much.
    /// </summary>
    public bool HidesBeneath { get; set; }

    /// <summary>The part of the widget's local space that the texture covers.</summary>
    public Rect Area => new(new Vector2(-_margin), _widget.Size + new Vector2(2 * _margin));

    /// <summary>The part of <see cref="Area"/> that may hold anything but clear pixels.</summary>
    /// <remarks>
    /// While every requester has said how far it moves what is painted, this is about what the widget draws, not its
    /// whole area: a row of one star, wobbled, damages one star's pixels and not the row's.
    /// </remarks>
    internal Rect InkedArea
    {
        get
        {
            var area = Area;
            if (_spread is { } spread && _widget.InkBounds is { } ink)
            {
                // A pixel of the texture more, for the edges that painting smears into the next pixel.
                var reach = spread * area.Size + new Vector2(1 / Screen.PixelsPerUnit);
                area = Within(ink.Position - reach, ink.Position + ink.Size + reach, area);
            }

            if (_confinement is not { } part)
                return area;

            var smear = TexturePixel;
            return Within(part.Position - smear, part.Position + part.Size + smear, area);
        }
    }

    /// <summary>The part of <paramref name="area"/> between two corners.</summary>
    private static Rect Within(Vector2 near, Vector2 far, Rect area)
    {
        var corner = Vector2.Max(near, area.Position);
        return new Rect(corner, Vector2.Max(Vector2.Min(far, area.Position + area.Size) - corner, Vector2.Zero));
    }

    /// <summary>A pixel of the texture in the widget's local units, for the smear of drawing it filtered.</summary>
    private Vector2 TexturePixel
    {
        get
        {
            var (width, height) = PixelSize;
            return Vector2.Max(Area.Size / new Vector2(width, height), new Vector2(1 / Screen.PixelsPerUnit));
        }
    }

    private (int Width, int Height) PixelSize
    {
        get
        {
            if (!AtShownSize)
                return (
                    Math.Max(1, (int)MathF.Round(Area.Width * Screen.PixelsPerUnit)),
                    Math.Max(1, (int)MathF.Round(Area.Height * Screen.PixelsPerUnit))
                );

            // A pixel more, for the part of a pixel by which the picture is shifted.
            var size = Area.Size * ShownScale;
            return ((int)MathF.Ceiling(size.X) + 1, (int)MathF.Ceiling(size.Y) + 1);
        }
    }

    /// <summary>Window pixels to a unit of the widget.</summary>
    private Vector2 ShownScale
    {
        get
        {
            var transform = _widget.GlobalTransform;
            return Screen.PixelsPerUnit
                * new Vector2(
                    new Vector2(transform.M11, transform.M12).Length(),
                    new Vector2(transform.M21, transform.M22).Length()
                );
        }
    }

    private long MaterialVersions
    {
        get
        {
            var sum = 0L;
            foreach (var material in _materials)
                sum += material.Version;
            return sum;
        }
    }

    private bool IsOutdated =>
        _relisten
        || MaterialVersions != _paintedVersions
        || _texture is null
        || (_texture.Width, _texture.Height) != PixelSize;

    /// <summary>Paints again whenever this material, or one of its textures, changes.</summary>
    public void Watch(Material material)
    {
        _materials.Add(material);
        Invalidate();
    }

    public void Unwatch(Material material)
    {
        _materials.Remove(material);
        if (_materials.Count < 2)
            DropUnreworked();

        Invalidate();
    }

    /// <summary>
    /// Has the listeners rework the picture again although the widget has not changed, because one of them would now do
    /// something else. The widget is not drawn anew for it.
    /// </summary>
    public void Invalidate()
    {
        _relisten = true;
        _widget.InvalidateLook();
    }

    /// <summary>Paints now, if anything has changed since the last time.</summary>
    public void Refresh() => Refresh(_phase);

    internal static void UpdateAll()
    {
        // One painting can feed the material of another that came before it; the second round catches that.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < Live.Count; i++)
                Live[i].Update();
        }

        for (var i = 0; i < Live.Count; i++)
        {
            if (Live[i].TryPaintAhead())
                break;
        }
    }

    private void Refresh(Vector2 phase)
    {
        if (!_stale && !IsOutdated && IsSamePhase(phase))
            return;

        var (width, height) = PixelSize;
        if (_texture is null || _texture.Width != width || _texture.Height != height)
        {
            _texture?.Dispose();
            _texture = new RenderTexture(width, height);
            DropUnreworked();
            _isFirstPainting = true;
        }

        // The widget's own picture is kept from a new texture's first painting, so that the first change of a material
        // alone, such as a wobble's first step in play, does not make the kept textures and draw the widget again. Later
        // it is kept from the first time that a material alone changes, as after a filter was taken off.
        var isWidgetChanged = _stale || !IsSamePhase(phase);
        if (_materials.Count < 2 || (isWidgetChanged && _unreworked is null && !_isFirstPainting))
        {
            DrawWidget(_texture, phase);
        }
        else if (isWidgetChanged || _unreworked is null)
        {
            DrawWidget(_unreworked ??= new RenderTexture(width, height), phase);
            _firstRework = default;
        }

        (_pictureIn, _reworks, _isFirstPainting) = (_unreworked, 0, false);
        Painted?.Invoke();

        // A listener that reworked nothing leaves the picture as it was drawn.
        _ = Texture;
        FindSolids(phase);
        (_stale, _relisten) = (false, false);
        _phase = phase;
        _paintedVersions = MaterialVersions;
    }

    /// <summary>Runs the picture through a material, in place: for a listener, which may be one of several in a row.</summary>
    public void Rework(Material material) => Rework(material, _confinement is null ? Blitter.Blit : _confinedBlit);

    /// <summary>
    /// Runs the picture through a material by <paramref name="blit"/>, which replaces its target with what the material
    /// makes of its source, in passes of its own: for a material that costs less worked out in steps. It must depend on
    /// nothing but the material and the source, since a result may be kept while the material's version stays.
    /// </summary>
    public void Rework(Material material, Action<Texture, RenderTexture, Material> blit)
    {
        if (_texture is null)
            throw new InvalidOperationException("Only a painted picture can be reworked.");

        var source = _pictureIn ?? _texture;
        // Only the widget's own picture makes the same first result again.
        if (_reworks++ > 0 || source != _unreworked)
        {
            blit(source, _texture, material);
            _pictureIn = null;
            return;
        }

        var rework = (material, material.Version);
        if (_firstReworked is null || _firstRework != rework)
        {
            blit(source, _firstReworked ??= new RenderTexture(_texture.Width, _texture.Height), material);
            _firstRework = rework;
        }

        _pictureIn = _firstReworked;
    }

    private void DrawWidget(RenderTexture texture, Vector2 phase)
    {
        var (width, height) = (texture.Width, texture.Height);
        var canvas = texture.BeginDraw();
        var saved = canvas.Save();
        canvas.Clear();
        var (origin, scale) = AtShownSize
            ? (phase, ShownScale)
            : (Vector2.Zero, new Vector2(width / Math.Max(1, Area.Width), height / Math.Max(1, Area.Height)));
        if (_confinement is { } part)
        {
            // Whatever is drawn elsewhere would be reworked into clear pixels.
            var near = origin + (part.Position - Area.Position) * scale;
            var pixels = SKRect.Create(near.X, near.Y, part.Width * scale.X, part.Height * scale.Y);
            _confinedPixels = SKRectI.Inflate(SKRectI.Ceiling(pixels, outwards: true), 1, 1);
            canvas.ClipRect(_confinedPixels);
        }

        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale.X, scale.Y);

        canvas.Translate(_margin, _margin);
        _widget.DrawContent(canvas, 1);
        canvas.RestoreToCount(saved);
        texture.EndDraw();
    }

    /// <summary>Copies a texture pixel for pixel into another of its size.</summary>
    private static void Copy(RenderTexture source, RenderTexture target) =>
        target.Draw(canvas => canvas.DrawImage(source.Image, 0, 0, SKSamplingOptions.Default, Replace));

    private void DropUnreworked()
    {
        _ = Texture;
        _unreworked?.Dispose();
        _firstReworked?.Dispose();
        (_unreworked, _firstReworked, _firstRework) = (null, null, default);
    }

    internal void MarkStale() => _stale = true;

    /// <summary>
    /// The pixels of the largest part in which the texture hides what lies under it, less one at each edge for the
    /// texture's smoothing while it moves; none while it is to be painted again.
    /// </summary>
    internal SKRectI SolidPixels(in Pose pose) =>
        _solidCount == 0 || _stale || IsOutdated ? default : SolidPixels(pose, _solids[0]);

    /// <summary>The pixels of its other opaque parts, as <see cref="SolidPixels(in Pose)"/> gives the largest.</summary>
    internal ArraySegment<SKRectI> MoreSolidPixels(in Pose pose)
    {
        if (_solidCount < 2 || _stale || IsOutdated)
            return default;

        if (pose != _moreSolidsPose)
        {
            for (var i = 1; i < _solidCount; i++)
                _moreSolidPixels[i - 1] = SolidPixels(pose, _solids[i]);
            _moreSolidsPose = pose;
        }

        return new ArraySegment<SKRectI>(_moreSolidPixels, 0, _solidCount - 1);
    }

    private static SKRectI SolidPixels(in Pose pose, Rect solid) => SKRectI.Inflate(pose.Inside(solid), -1, -1);

    /// <summary>Finds the texture's largest opaque parts, in the widget's local space, where it was painted at the phase.</summary>
    private void FindSolids(Vector2 phase)
    {
        (_solidCount, _inkPixels) = (0, default);
        _moreSolidsPose = default;
        if (!HidesBeneath || _texture is not { } texture)
            return;

        var (width, height) = (texture.Width, texture.Height);
        if (_opacity.Length < width * height)
            _opacity = new byte[width * height];
        texture.ReadOpacity(_opacity);
        _inkPixels = SKRectI.Inflate(Ink(_opacity, width, height), 1, 1).Within(SKRectI.Create(width, height));

        Span<SKRectI> found = stackalloc SKRectI[MostSolids];
        _solidCount = OpaqueParts.Find(_opacity, width, height, found, LeastSolid);

        // Texture pixels to local units, as the widget was drawn into it.
        var (origin, scale) = AtShownSize
            ? (phase, ShownScale)
            : (Vector2.Zero, new Vector2(width / Math.Max(1, Area.Width), height / Math.Max(1, Area.Height)));
        for (var i = 0; i < _solidCount; i++)
        {
            var corner = Area.Position + (new Vector2(found[i].Left, found[i].Top) - origin) / scale;
            _solids[i] = new Rect(corner, new Vector2(found[i].Width, found[i].Height) / scale);
        }
    }

    /// <summary>The smallest rectangle that holds every pixel that is not clear.</summary>
    private static SKRectI Ink(ReadOnlySpan<byte> opacity, int width, int height)
    {
        var ink = default(SKRectI);
        for (var y = 0; y < height; y++)
        {
            var row = opacity.Slice(y * width, width);
            if (row.IndexOfAnyExcept((byte)0) is var left and >= 0)
            {
                var line = new SKRectI(left, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
                ink = ink.IsVoid ? line : SKRectI.Union(ink, line);
            }
        }

        return ink;
    }

    /// <summary>
    /// Makes a change to the widget that will have been undone by the time the painting is taken up again, without
    /// painting it again for that: only while it is set aside, for changes that show while it is drawn piece by piece.
    /// </summary>
    public static void Overlook(IEnumerable<Painting> paintings, Action change)
    {
        var overlooked = paintings.Where(painting => painting.IsSetAside && !painting._stale).ToList();
        change();
        foreach (var painting in overlooked)
            painting._stale = false;
    }

    /// <summary>
    /// Says that a requester, reworking the texture after each painting, leaves it clear outside <paramref name="part"/>
    /// of the widget's local space, whatever it is given, and reads there only the pixel that it makes; null when it may
    /// put colour anywhere. While every requester has said so, only their parts are painted, and drawn again when they
    /// change.
    /// </summary>
    public void Confine(int requester, Rect? part)
    {
        var isSaid = _confines.TryGetValue(requester, out var said);
        if (part is { } rect ? isSaid && said == rect : !isSaid)
            return;

        if (part is { } given)
            _confines[requester] = given;
        else
            _confines.Remove(requester);

        CombineConfines();
        _widget.Invalidate();
    }

    /// <summary>
    /// Says that a requester, reworking the texture after each painting, moves nothing by more than
    /// <paramref name="share"/> of the area's width and height. One that has not said so may put ink anywhere in it.
    /// </summary>
    public void LimitSpread(int requester, float share)
    {
        // A filter says it again with each change of its parameters, a wobble three times a second, and the widget's own
        // picture stays as it was: drawing it anew would cost about as much as the filters.
        if (_spreads.TryGetValue(requester, out var said) && said == share)
            return;

        _spreads[requester] = share;
        CombineRequests();
    }

    internal void Request(int requester, float margin, bool eager)
    {
        _requests[requester] = (margin, eager);
        CombineRequests();
    }

    /// <returns>Whether anybody still wants the painting.</returns>
    internal bool Withdraw(int requester)
    {
        _requests.Remove(requester);
        _spreads.Remove(requester);
        _confines.Remove(requester);
        CombineRequests();
        return _requests.Count > 0;
    }

    internal void Draw(SKCanvas canvas, float alpha)
    {
        if (AtShownSize && canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } toWindow)
        {
            DrawInWindowPixels(canvas, toWindow, alpha);
            return;
        }

        Refresh();
        if (Texture is not null)
            canvas.DrawImage(Texture.Image, Area.ToSkia(), Sprite.Smooth, Paints.Picture(alpha));
    }

    /// <summary>
    /// Draws the texture one of its pixels to one of the window's. It is sharp wherever the widget lies within a pixel as
    /// it did when it was painted, and smoothed elsewhere, while it moves.
    /// </summary>
    private void DrawInWindowPixels(SKCanvas canvas, SKMatrix toWindow, float alpha)
    {
        var corner = toWindow.MapPoint(Area.Position.ToSkia());
        var phase = new Vector2(corner.X - MathF.Floor(corner.X), corner.Y - MathF.Floor(corner.Y));
        Refresh(_stale || IsOutdated ? phase : _phase);
        _drawn = (_widget.GlobalTransform, !IsSamePhase(phase));

        var saved = canvas.Save();
        canvas.ResetMatrix();

        // What is painted may lie well inside the texture: its clear margins are not copied. They are clipped off rather
        // than cut out of the picture, which a software canvas would then no longer copy straight.
        var (left, top) = (corner.X - _phase.X, corner.Y - _phase.Y);
        if (!_inkPixels.IsVoid)
        {
            var ink = SKRect.Create(left + _inkPixels.Left, top + _inkPixels.Top, _inkPixels.Width, _inkPixels.Height);
            canvas.ClipRect(SKRectI.Ceiling(ink, outwards: true));
        }

        canvas.DrawImage(
            Texture!.Image,
            left,
            top,
            _drawn.IsBetweenPixels ? Sprite.Smooth : SKSamplingOptions.Default,
            Paints.Picture(alpha)
        );
        canvas.RestoreToCount(saved);
    }

    private bool IsSamePhase(Vector2 phase) =>
        MathF.Abs(phase.X - _phase.X) < SamePhase && MathF.Abs(phase.Y - _phase.Y) < SamePhase;

    internal void Release()
    {
        Live.Remove(this);
        DropUnreworked();
        _texture?.Dispose();
        _texture = null;
    }

    private void Update()
    {
        if (!_widget.IsOnStage || IsSetAside)
            return;

        if (!_stale && IsOutdated)
            Invalidate();

        // Once it has come to rest between two of the texture's pixels, it is painted where it is, to be sharp again.
        if (_drawn.IsBetweenPixels && _drawn.Place == _widget.GlobalTransform)
        {
            _drawn.IsBetweenPixels = false;
            _widget.Invalidate();
        }

        if (_eager)
            Refresh();
    }

    private bool TryPaintAhead()
    {
        if (
            !PaintsAhead
            || IsSetAside
            || !AtShownSize
            || !_widget.IsOnStage
            || !_widget.IsDrawn
            || !(_stale || IsOutdated)
            || Clock.Frame - _paintedAheadAt < FramesBetweenAhead
        )
            return false;

        _paintedAheadAt = Clock.Frame;

        // Where it stands in the window, as drawing will find it: the window's origin is a whole pixel.
        var corner = Vector2.Transform(Area.Position, _widget.GlobalTransform) * Screen.PixelsPerUnit;
        Refresh(corner - new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y)));
        return true;
    }

    private void CombineRequests()
    {
        // A loop, not a query: queries over these pairs are compiled at run time, in the first frames that draw.
        (_margin, _eager, _spread) = (0, false, 0f);
        var first = true;
        foreach (var (requester, (margin, eager)) in _requests)
        {
            _margin = first ? margin : Math.Max(_margin, margin);
            _eager |= eager;
            _spread =
                _spread is { } sofar && _spreads.TryGetValue(requester, out var share) ? Math.Max(sofar, share) : null;
            first = false;
        }
        CombineConfines();
        _widget.Invalidate();
    }

    /// <summary>What every requester's part holds together, once each has said where it leaves the picture clear.</summary>
    private void CombineConfines()
    {
        _confinement = null;
        foreach (var requester in _requests.Keys)
        {
            if (!_confines.TryGetValue(requester, out var part))
            {
                _confinement = null;
                return;
            }

            _confinement = _confinement is { } sofar ? sofar.Union(part) : part;
        }
    }
}

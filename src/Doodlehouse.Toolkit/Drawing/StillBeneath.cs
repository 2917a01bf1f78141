using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>
/// The windows under a translucent sheet kept as one picture, without the sheet, which is filled over it. A sheet that
/// dims a finished screen, also while it fades in or out, then costs a copy and a fill of each pixel, and not every
/// layer of the screen under it.
/// </summary>
/// <remarks>
/// Where the display list finds that what it draws under the sheet has changed, that part of the picture is drawn again
/// from the list before it is shown, unless the sheet holds the windows still; what an opaque widget over the sheet
/// hides there, such as a panel's card, waits until it would show, or until the sheet holds them still. The whole
/// picture is taken again when the stage changes its size in pixels, when the sheet moves, when a window under the
/// sheet opens, closes, hides or shows, or after its owner has marked it stale; the sheet's colour and opacity may
/// change freely. The sheet must be the lowest thing that its own window draws, for nothing under it in that window is
/// in the picture.
/// </remarks>
internal sealed class StillBeneath : IDisposable
{
    /// <summary>
    /// The picture replaces what the window held there, as drawing the windows anew would, for that clears each pixel to
    /// the background first. Over an opaque background blending would give the same, but it reads every pixel of the
    /// window in each frame of the dim's fade.
    /// </summary>
    private static readonly SKPaint CopyPaint = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Widget> _windowsTaken = [];
    private RenderTexture? _picture;
    private Matrix3x2 _placeTaken;
    private bool _isTaken;
    private DisplayList? _list;
    private int _below;
    private readonly Damage _changed = new();

    /// <summary>
    /// Pixels of the picture that changed under something opaque over the sheet, such as a panel grown over it, and were
    /// left as they were: they are drawn once something would show them, or the picture is to be held still.
    /// </summary>
    private readonly Damage _owed = new();
    private readonly List<SKRectI> _shown = [];
    private bool _settles;

    /// <summary>Makes room for the picture now, so that the frame that takes it does not have to.</summary>
    public StillBeneath()
    {
        var (width, height) = StagePixels;
        _picture = new RenderTexture(width, height);
    }

    /// <summary>
    /// Draws the picture, taking it first if it is out of date, and the sheet over it at the given opacity, on a canvas
    /// that is in the sheet's local space.
    /// </summary>
    /// <returns>False, having drawn nothing, for a sheet that is not in one of the stage's windows.</returns>
    public bool TryDraw(SKCanvas canvas, Image sheet, float alpha)
    {
        if (WindowOf(sheet) is not { } window || !Matrix3x2.Invert(sheet.GlobalTransform, out var stageToSheet))
            return false;

        // One texture pixel to one window pixel, so that the picture is exactly what drawing the windows would give.
        var origin = canvas.TotalMatrix.MapPoint(Vector2.Transform(Vector2.Zero, stageToSheet).ToSkia());
        var corner = new SKPointI((int)MathF.Round(origin.X), (int)MathF.Round(origin.Y));
        var (width, height) = StagePixels;
        if (!IsUpToDate(sheet, window))
            Take(sheet, window, SKRectI.Create(corner.X, corner.Y, width, height));

        if ((!_changed.Rectangles.IsEmpty || !_owed.Rectangles.IsEmpty) && _list is not null)
            Patch(_list, corner);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_picture!.Image, corner.X, corner.Y, SKSamplingOptions.Default, CopyPaint);
        canvas.RestoreToCount(saved);
        canvas.DrawRect(sheet.LocalBounds.ToSkia(), SheetPaint(sheet, alpha));
        return true;
    }

    /// <summary>Whether the sheet lies in one of the stage's windows, the only place from which it can be shown.</summary>
    public static bool CanShow(Widget sheet) => WindowOf(sheet) is not null;

    /// <summary>Whether the sheet will be drawn from the picture as it is, without taking it again.</summary>
    public bool StaysAsTaken(Image sheet) => WindowOf(sheet) is { } window && IsUpToDate(sheet, window);

    /// <summary>Notes that the windows under the sheet no longer look as they do in the picture.</summary>
    public void MarkStale() => _isTaken = false;

    /// <summary>
    /// Notes the display list that draws the windows under the sheet, and pixels of the window in which its lowest
    /// entries have changed. They are gathered as the window's own damage is, into a few rectangles that do not overlap:
    /// a change that is noted twice, where it was and where it is, is drawn once, and many small ones scattered over the
    /// window are drawn in a few passes rather than in the box around them all.
    /// </summary>
    /// <param name="settles">
    /// Whether the picture is to stand as the windows are now, from this frame on, also where it is covered.
    /// </param>
    public void NoteChanges(DisplayList list, int below, ReadOnlySpan<SKRectI> changed, bool settles = false)
    {
        (_list, _below) = (list, below);
        foreach (var area in changed)
            _changed.Add(area);
        _settles |= settles;
    }

    /// <summary>The paint of a sheet drawn at the given opacity, whether over the picture or over the windows themselves.</summary>
    public static SKPaint SheetPaint(Image sheet, float alpha) =>
        Paints.Fill(sheet.Color, alpha, sheet.Blend, smooth: sheet.Rotation != 0);

    public void Dispose()
    {
        _picture?.Dispose();
        _picture = null;
        _isTaken = false;
        _list = null;
        _changed.Clear();
        _owed.Clear();
        _windowsTaken.Clear();
    }

    private static (int Width, int Height) StagePixels =>
        (
            Math.Max(1, (int)MathF.Ceiling(Screen.Width * Screen.PixelsPerUnit)),
            Math.Max(1, (int)MathF.Ceiling(Screen.Height * Screen.PixelsPerUnit))
        );

    private bool IsUpToDate(Image sheet, Widget window)
    {
        var (width, height) = StagePixels;
        return _isTaken
            && _picture is not null
            && (_picture.Width, _picture.Height) == (width, height)
            && _placeTaken == sheet.GlobalTransform
            && IsTakenOf(window);
    }

    /// <summary>The root's child that holds the sheet.</summary>
    private static Widget? WindowOf(Widget sheet)
    {
        var widget = sheet;
        while (widget.Holder is { } holder && holder != Stage.Root)
            widget = holder;
        return widget.Holder == Stage.Root ? widget : null;
    }

    /// <summary>Whether the windows that are drawn under the sheet's window are those in the picture, without allocating.</summary>
    private bool IsTakenOf(Widget window)
    {
        var (children, taken) = (Stage.Root.Children, 0);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child == window)
                break;
            if (!child.IsDrawn)
                continue;
            if (taken == _windowsTaken.Count || _windowsTaken[taken] != child)
                return false;
            taken++;
        }

        return taken == _windowsTaken.Count;
    }

    /// <param name="stage">The window's pixels that the stage covers.</param>
    private void Take(Image sheet, Widget window, SKRectI stage)
    {
        var (width, height) = (stage.Width, stage.Height);
        if (_picture is not null && (_picture.Width, _picture.Height) != (width, height))
        {
            _picture.Dispose();
            _picture = null;
        }

        _picture ??= new RenderTexture(width, height);
        _windowsTaken.Clear();
        var children = Stage.Root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child == window)
                break;
            if (child.IsDrawn)
                _windowsTaken.Add(child);
        }

        _placeTaken = sheet.GlobalTransform;
        _isTaken = true;

        // From the display list it is drawn as the window draws it, to the last smoothed edge.
        _changed.Clear();
        _owed.Clear();
        if (_list is not null)
        {
            _changed.Add(stage);
            return;
        }

        var canvas = _picture.BeginDraw();
        canvas.Clear(Screen.Background.ToSkia());
        canvas.Scale(Screen.PixelsPerUnit);
        var root = canvas.Save();
        canvas.Concat(Stage.Root.GlobalTransform.ToSkia());
        foreach (var under in _windowsTaken)
            under.Draw(canvas, Stage.Root.Alpha);
        canvas.RestoreToCount(root);
        _picture.EndDraw();
    }

    /// <summary>
    /// Draws the picture again where the entries under the sheet changed, as the window would show them, but for what an
    /// opaque entry over the sheet hides in this frame, which is owed until it shows.
    /// </summary>
    /// <param name="origin">The window's pixel at the stage's corner, the picture's first pixel.</param>
    private void Patch(DisplayList list, SKPointI origin)
    {
        foreach (var area in _owed.Rectangles)
            _changed.Add(area);
        _owed.Clear();
        _shown.Clear();
        foreach (var region in _changed.Rectangles)
        {
            if (_settles)
                _shown.Add(region);
            else
                Sort(list, region);
        }

        _settles = false;
        _changed.Clear();
        if (_shown.Count == 0)
            return;

        var canvas = _picture!.BeginDraw();
        canvas.Translate(-origin.X, -origin.Y);
        foreach (var region in _shown)
        {
            var saved = canvas.Save();
            canvas.ClipRect(region);
            canvas.Clear(Screen.Background.ToSkia());
            list.Draw(canvas, region, _below);
            canvas.RestoreToCount(saved);
        }

        _picture.EndDraw();
    }

    /// <summary>Splits a changed region into what shows in this frame and what opaque entries over the sheet hide.</summary>
    private void Sort(DisplayList list, SKRectI region)
    {
        var hidden = list.HiddenAbove(_below, region);
        if (hidden.IsVoid)
        {
            _shown.Add(region);
            return;
        }

        _owed.Add(hidden);
        foreach (var rest in region.Around(hidden))
        {
            if (!rest.IsVoid)
                Sort(list, rest);
        }
    }
}

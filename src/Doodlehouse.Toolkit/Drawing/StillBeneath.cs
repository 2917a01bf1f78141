using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>
/// The windows under a translucent sheet, with the sheet over them, kept as one picture. A sheet that dims a finished
/// screen then costs a copy of each pixel, and not every layer of the screen under it.
/// </summary>
/// <remarks>
/// The picture is taken again when the stage changes its size in pixels, when the sheet moves or changes colour, or
/// when a window under the sheet opens, closes, hides or shows. Whatever else moves under the sheet stands still while the picture is shown. The sheet must be the
/// lowest thing that its own window draws, for nothing under it in that window is in the picture.
/// </remarks>
internal sealed class StillBeneath : IDisposable
{
    private readonly List<Widget> _windowsTaken = [];
    private RenderTexture? _picture;
    private (Color Color, Matrix3x2 Place) _sheetTaken;
    private bool _isTaken;

    /// <summary>Makes room for the picture now, so that the frame that takes it does not have to.</summary>
    public StillBeneath()
    {
        var (width, height) = StagePixels;
        _picture = new RenderTexture(width, height);
    }

    /// <summary>Draws the picture on a canvas that is in the sheet's local space, taking it first if it is out of date.</summary>
    /// <returns>False, having drawn nothing, for a sheet that is not in one of the stage's windows.</returns>
    public bool TryDraw(SKCanvas canvas, Image sheet)
    {
        if (WindowOf(sheet) is not { } window || !Matrix3x2.Invert(sheet.GlobalTransform, out var stageToSheet))
            return false;

        var (width, height) = StagePixels;
        if (
            !_isTaken
            || _picture is null
            || (_picture.Width, _picture.Height) != (width, height)
            || _sheetTaken != (sheet.Color, sheet.GlobalTransform)
            || !IsTakenOf(window)
        )
            Take(sheet, window, width, height);

        // One texture pixel to one window pixel, so that the picture is exactly what drawing the windows would give.
        var origin = canvas.TotalMatrix.MapPoint(Vector2.Transform(Vector2.Zero, stageToSheet).ToSkia());
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_picture!.Image, MathF.Round(origin.X), MathF.Round(origin.Y), SKSamplingOptions.Default);
        canvas.RestoreToCount(saved);
        return true;
    }

    /// <summary>Whether the sheet lies in one of the stage's windows, the only place from which it can be shown.</summary>
    public static bool CanShow(Widget sheet) => WindowOf(sheet) is not null;

    public void Dispose()
    {
        _picture?.Dispose();
        _picture = null;
        _isTaken = false;
        _windowsTaken.Clear();
    }

    private static (int Width, int Height) StagePixels =>
        (
            Math.Max(1, (int)MathF.Ceiling(Screen.Width * Screen.PixelsPerUnit)),
            Math.Max(1, (int)MathF.Ceiling(Screen.Height * Screen.PixelsPerUnit))
        );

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

    private void Take(Image sheet, Widget window, int width, int height)
    {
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

        _sheetTaken = (sheet.Color, sheet.GlobalTransform);
        _isTaken = true;

        var canvas = _picture.BeginDraw();
        canvas.Clear(Screen.Background.ToSkia());
        canvas.Scale(Screen.PixelsPerUnit);
        var stage = canvas.Save();
        canvas.Concat(Stage.Root.GlobalTransform.ToSkia());
        foreach (var under in _windowsTaken)
            under.Draw(canvas, Stage.Root.Alpha);
        canvas.RestoreToCount(stage);

        canvas.Concat(sheet.GlobalTransform.ToSkia());
        canvas.DrawRect(
            sheet.LocalBounds.ToSkia(),
            Paints.Fill(sheet.Color, 1, sheet.Blend, smooth: sheet.Rotation != 0)
        );
        _picture.EndDraw();
    }
}

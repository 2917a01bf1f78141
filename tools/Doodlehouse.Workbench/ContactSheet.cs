/*
 * Draws captioned pictures into one image and writes it as a PNG. Save sizes a cell that suits all
 * the items, works out the grid from it, and lets each item draw itself into its box before the
 * caption is laid out below. SavePng does the writing, and also serves callers that have a single
 * image. The list of items must not be empty, because Max throws on it.
 */
using SkiaSharp;

namespace Doodlehouse.Workbench;

/// <summary>Lays pictures out in a grid on paper, each fitted into its cell, with a caption below it.</summary>
internal static class ContactSheet
{
    private const int MaxWidth = 1800;
    private const int Gap = 12;
    private const int CaptionHeight = 24;

    private static readonly TextStyle Caption = new(FontSize: 15, Align.Center, VAlign.Middle, Wrap: false);
    private static readonly Color Paper = Color.Parse("#FFF8EC");
    private static readonly Color Ink = Color.Parse("#3A2E4D");

    /// <param name="cellWidth">In pixels. Cells are as high as the tallest picture needs at this width.</param>
    public static void Save(IReadOnlyList<SheetItem> items, int cellWidth, string path)
    {
        var tallest = items.Max(item => item.Size.Y / item.Size.X);
        var cell = new Vector2(cellWidth, MathF.Ceiling(cellWidth * tallest));
        var pitch = cell + new Vector2(Gap, Gap + CaptionHeight);
        // With cells 360 wide the pitch is 372, so 4 columns fit into 1800; 10 items then take (10
        // + 3) / 4 = 3 rows. A cell wider than the limit still gets one column.
        var columns = Math.Clamp((int)(MaxWidth / pitch.X), 1, items.Count);
        var rows = (items.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(
            new SKImageInfo((int)(columns * pitch.X) + Gap, (int)(rows * pitch.Y) + Gap)
        );
        var canvas = surface.Canvas;
        canvas.Clear(Paper.ToSkia());
        foreach (var (index, item) in items.Index())
        {
            // Undoes both translations at the end of each turn, so that the next cell is again
            // placed from the sheet's corner.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(Gap + (index % columns * pitch.X), Gap + (index / columns * pitch.Y));
            item.Draw(canvas, Fit.Scale.Place(item.Size, cell, Align.Center, VAlign.Middle).ToSkia());
            canvas.Translate(0, cell.Y);
            using var caption = TextLayout.Build(
                item.Caption,
                markup: false,
                Caption,
                new Vector2(cell.X, CaptionHeight)
            );
            caption.Draw(canvas, Ink, Color.Clear, strokeWidth: 0, alpha: 1);
        }

        using var image = surface.Snapshot();
        SavePng(image, path);
    }

    /// <summary>Writes one picture as it is, and prints where it went.</summary>
    public static void SavePng(SKImage image, string path)
    {
        // A bare file name has no folder part for CreateDirectory, so the path is made full first.
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}

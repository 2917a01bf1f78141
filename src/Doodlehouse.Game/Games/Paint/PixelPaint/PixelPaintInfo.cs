namespace Doodlehouse.Game.Games.Paint.PixelPaint;

/// <summary>One pixel picture of the level file.</summary>
public sealed class PixelPaintInfo
{
    /// <summary>For the author only: a record is found by its place in the file.</summary>
    public int level { get; init; }
    public PixelGridSize size { get; init; }

    /// <summary>Row by row, an index into the palette or one of the codes of <see cref="PixelPaintGlobal"/>.</summary>
    public int[] arrIndex { get; init; } = [];
    public Color[] arrCols { get; set; } = [];

    /// <summary>The palette as text, for a record without <see cref="arrCols"/>.</summary>
    public string[] arrStrCols { get; init; } = [];
    public Color colBorder { get; set; }

    /// <summary>Unless empty, it replaces <see cref="colBorder"/>.</summary>
    public string? strBorder { get; init; }

    /// <summary>Takes over the colours that are given as text. One that cannot be read is black.</summary>
    public void FormateInfo()
    {
        if (!string.IsNullOrEmpty(strBorder))
            colBorder = Parse(strBorder);
        if (arrCols.Length == 0)
            arrCols = Array.ConvertAll(arrStrCols, Parse);
    }

    private static Color Parse(string html) => Color.TryParse(html, out var color) ? color : Color.Black;
}

using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;

namespace Doodlehouse.Game.Framework.Imaging;

// The operations that change a texture pixel by pixel, in place.
public static partial class PhotoUtil
{
    /// <summary>The border of a standard illustration, in pixels.</summary>
    public const int STAND_BORDER_SIZE = 20;

    private static readonly Color _borderLight = new(0.2f, 0.2f, 0.2f);

    /// <summary>The border that suits a picture of this width.</summary>
    public static int CalBorderSize(int width) => Math.Max(1, width * STAND_BORDER_SIZE / GlobalDef.SIZE_STAND_TEX.x);

    /// <summary>Lightens a band <paramref name="line"/> pixels wide along the four edges.</summary>
    public static void DrawBorder(Texture tex, int line)
    {
        var between = tex.Height - 2 * line;
        AddColor(tex, new Rectangle(0, 0, tex.Width, line), _borderLight);
        AddColor(tex, new Rectangle(0, tex.Height - line, tex.Width, line), _borderLight);
        AddColor(tex, new Rectangle(0, line, line, between), _borderLight);
        AddColor(tex, new Rectangle(tex.Width - line, line, line, between), _borderLight);
    }

    public static void AddColor(Texture tex, Rectangle rectInt, Color delta) =>
        Write(tex, rectInt, Read(tex, rectInt).Select(pixel => pixel + delta));

    /// <summary>
    /// Prints the part of the photo at <paramref name="offset"/> on a jigsaw piece, whose alpha is its shape, whose green
    /// is its highlight and whose blue is its shade.
    /// </summary>
    public static void MixPixes(Rectangle rectPiece, Point offset, Texture photo, Texture pieces)
    {
        // Where no illustration size has been set, the photo is the illustration.
        var width = GlobalDef.illuW > 0 ? GlobalDef.illuW : photo.Width;
        var height = GlobalDef.illuH > 0 ? GlobalDef.illuH : photo.Height;
        var part = rectPiece with
        {
            X = Math.Min(offset.X, width - rectPiece.Width),
            Y = Math.Min(offset.Y, height - rectPiece.Height),
        };
        Write(pieces, rectPiece, Read(pieces, rectPiece).Zip(Read(photo, part), Print));

        static Color Print(Color piece, Color picture)
        {
            var relief = piece.G - piece.B;
            return piece.A == 0
                ? piece
                : new Color(picture.R + relief, picture.G + relief, picture.B + relief, piece.A);
        }
    }

    /// <summary>Stamps the watermark on the bottom-left corner of <paramref name="back"/>, if it fits.</summary>
    public static Texture GenWatermarkPicture(Texture back, Texture watermark)
    {
        var corner = new Rectangle(0, 0, watermark.Width, watermark.Height);
        if (back.Width >= corner.Width && back.Height >= corner.Height)
            Write(
                back,
                corner,
                Read(back, corner).Zip(watermark.ReadPixels(), (under, mark) => Color.Lerp(under, mark, mark.A))
            );
        return back;
    }

    private static Color[] Read(Texture tex, Rectangle rect) =>
        tex.ReadPixels(rect.X, TopRow(tex, rect), rect.Width, rect.Height);

    private static void Write(Texture tex, Rectangle rect, IEnumerable<Color> pixels) =>
        tex.SetPixels(rect.X, TopRow(tex, rect), rect.Width, rect.Height, [.. pixels]);
}

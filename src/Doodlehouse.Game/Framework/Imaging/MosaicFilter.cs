namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Hides the widget's detail behind squares.</summary>
public sealed class MosaicFilter : MatBlitFilter
{
    private const string SquareWidth = "_SquareWidth";
    private const string TexSize = "_TexSize";
    private const string FirstSquare = "_FirstSquare";

    private static Material? _sampler;
    private static Material? _spreader;

    public MosaicFilter() => reqPaintingId = MatBlitFilterPaintingId.MosaicMaskId;

    /// <summary>The width of a square on a picture of <see cref="designSize"/>. At 1 the picture is clear.</summary>
    public float mosaic
    {
        get;
        set => Change(ref field, value);
    } = 16;

    public Vector2 designSize
    {
        get;
        set => Change(ref field, value);
    } = OrvTexSTUtils.SIZE_ORV_TEX;

    protected override string MaterialPath => OrvMatFilterPath.MOSAIC_MAT;

    /// <summary>
    /// Replaces <paramref name="target"/> with <paramref name="source"/> through the mosaic's material, to the byte as
    /// a blit through it gives, in two passes: the colour of each square into a picture of one pixel a square, then
    /// that picture spread over the target. The material takes four samples for each pixel; this takes them once a
    /// square, which at squares of a few pixels is most of the cost. The target may be the source.
    /// </summary>
    public static void BlitInSquares(Texture source, RenderTexture target, Material material)
    {
        var width = material.GetVector(SquareWidth).X;
        var design = material.GetVector(TexSize);
        var size = new Vector2(source.Width, source.Height);

        // The material's own square, in shares of the picture, and the squares that its pixels fall in, counted from its
        // middle, with one more at each end for the rounding of the shader's arithmetic.
        var scale = size / new Vector2(design.X, design.Y);
        var square = new Vector2(width * MathF.Max(scale.X, scale.Y)) / size;
        var first = new Vector2(MathF.Floor(-0.5f / square.X), MathF.Floor(-0.5f / square.Y)) - Vector2.One;
        var count =
            new Vector2(MathF.Floor(0.5f / square.X), MathF.Floor(0.5f / square.Y)) + Vector2.One - first + Vector2.One;

        // Clear, or squares of about a pixel: the one pass costs no more.
        if (width <= 1 || !(count.X < size.X / 2 && count.Y < size.Y / 2))
        {
            Blitter.Blit(source, target, material);
            return;
        }

        var sampler = _sampler ??= AssetManager.Require<Material>(OrvMatFilterPath.MOSAIC_SAMPLER_MAT).Clone();
        var spreader = _spreader ??= SharpSpreader();
        foreach (var pass in (ReadOnlySpan<Material>)[sampler, spreader])
        {
            pass.SetVector(TexSize, design);
            pass.SetFloat(SquareWidth, width);
            pass.SetVector(FirstSquare, first);
        }
        sampler.SetVector("_Squares", count);
        spreader.SetVector("_PictureSize", size);

        var squares = RenderTexture.Rent((int)count.X, (int)count.Y);
        Blitter.Blit(source, squares, sampler);
        Blitter.Blit(squares, target, spreader);
        squares.Release();
    }

    protected override void Rework(Painting painting, Material material) => painting.Rework(material, BlitInSquares);

    protected override void ValidateMatInfo(Material material)
    {
        material.SetVector(TexSize, designSize);
        material.SetFloat(SquareWidth, mosaic);
    }

    private static Material SharpSpreader()
    {
        var spreader = AssetManager.Require<Material>(OrvMatFilterPath.MOSAIC_SPREADER_MAT).Clone();
        spreader.SetSharp(Material.MainTexture, true);
        return spreader;
    }
}

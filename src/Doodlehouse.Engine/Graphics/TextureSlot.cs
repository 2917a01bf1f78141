using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>One texture property of a material, with the way it is laid over the 0 to 1 square.</summary>
internal readonly record struct TextureSlot(
    Texture? Texture,
    Vector2 Tiling,
    Vector2 Offset,
    TextureWrap? Wrap,
    bool IsSharp = false
)
{
    public static readonly TextureSlot Empty = new(null, Vector2.One, Vector2.Zero, null);

    private const float SmallestTiling = 1e-6f;

    // Written out because the generated ones ask the libraries' comparer for each part, which the runtime compiles at its
    // first use; these compare and mix the parts just as those did.
    public bool Equals(TextureSlot other) =>
        object.Equals(Texture, other.Texture)
        && Tiling.Equals(other.Tiling)
        && Offset.Equals(other.Offset)
        && Wrap == other.Wrap
        && IsSharp == other.IsSharp;

    public override int GetHashCode() =>
        (((Texture?.GetHashCode() ?? 0) * -1521134295 + Tiling.GetHashCode()) * -1521134295 + Offset.GetHashCode())
            * -1521134295
        + (Wrap is { } wrap ? (int)wrap : 0)
        + (IsSharp ? 1 << 8 : 0);

    /// <summary>The shader that answers `eval(uv)`; white when the slot holds no texture.</summary>
    public SKShader CreateShader()
    {
        if (Texture is not { IsDisposed: false })
            return SKShader.CreateColor(SKColors.White);

        var tiling = new Vector2(NonZero(Tiling.X), NonZero(Tiling.Y));
        var pixelToUv =
            Matrix3x2.CreateScale(1f / Texture.Width, -1f / Texture.Height)
            * Matrix3x2.CreateTranslation(Vector2.UnitY - Offset)
            * Matrix3x2.CreateScale(Vector2.One / tiling);
        var mode = (Wrap ?? Texture.Wrap) switch
        {
            TextureWrap.Repeat => SKShaderTileMode.Repeat,
            TextureWrap.Clear => SKShaderTileMode.Decal,
            _ => SKShaderTileMode.Clamp,
        };
        var filter = IsSharp ? SKFilterMode.Nearest : SKFilterMode.Linear;
        return Texture.Image.ToShader(mode, mode, new SKSamplingOptions(filter), pixelToUv.ToSkia());
    }

    private static float NonZero(float tiling) => Math.Abs(tiling) < SmallestTiling ? SmallestTiling : tiling;
}

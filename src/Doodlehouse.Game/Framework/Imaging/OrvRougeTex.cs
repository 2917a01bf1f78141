namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Textures that everybody shares, made on first use. Never change or dispose them.</summary>
public static class OrvRougeTex
{
    private const int NoiseSide = 128;

    // Whole numbers of waves across and down, so that the texture tiles; few and long, so that lines bend and do not fray.
    private static readonly Vector2[] _noiseWaves = [new(1, 6), new(6, -2), new(-4, 5), new(7, 4), new(3, -9)];

    private static Task<Color[]>? _noiseAhead;

    /// <summary>One clear pixel.</summary>
    public static Texture texEmpty => field ??= new Texture(1, 1);

    /// <summary>One white pixel.</summary>
    public static Texture texWhite => field ??= Paint(1, _ => Color.White);

    /// <summary>Two smooth, tiling fields of noise about 0.5, in red and green.</summary>
    public static Texture texNoise => field ??= Painted(NoiseSide, _noiseAhead?.Result ?? NoisePixels());

    /// <summary>Works out the noise on a worker, because the first level's picture may need it.</summary>
    public static void PaintAhead() => _noiseAhead ??= Task.Run(NoisePixels);

    private static Color[] NoisePixels() =>
        Pixels(NoiseSide, at => new Color(Noise(at), Noise(new Vector2(-at.Y, at.X + 0.37f)), 0));

    private static float Noise(Vector2 at)
    {
        var sum = 0f;
        for (var i = 0; i < _noiseWaves.Length; i++)
            sum += MathF.Sin(MathF.Tau * Vector2.Dot(_noiseWaves[i], at) + i * i);
        return 0.5f + 0.5f * MathF.Tanh(sum / 2.5f);
    }

    private static Texture Paint(int side, Func<Vector2, Color> colorAt) => Painted(side, Pixels(side, colorAt));

    private static Color[] Pixels(int side, Func<Vector2, Color> colorAt)
    {
        var pixels = new Color[side * side];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new Vector2(i % side, i / side) / side);
        return pixels;
    }

    private static Texture Painted(int side, Color[] pixels)
    {
        var texture = new Texture(side, side) { Wrap = TextureWrap.Repeat };
        texture.SetPixels(pixels);
        return texture;
    }
}

namespace Doodlehouse.Engine;

/// <summary>
/// Uses each built-in material, and each look of a particle, once before play needs it, because the graphics driver
/// takes several frames' time to compile a shader on its first use.
/// </summary>
internal sealed class ShaderWarmer
{
    private const int SampleSize = 8;

    private readonly Queue<string> _cold = new(Resources.Paths);
    private int _particlePartsWarmed;

    /// <returns>False when nothing was left to warm.</returns>
    public bool WarmNext()
    {
        // Particles go first: theirs are the longest compiles.
        if (_particlePartsWarmed < ParticlePainter.SampleParts)
        {
            var part = _particlePartsWarmed++;
            using var art = new Texture(SampleSize, SampleSize);
            art.SetPixels([.. Enumerable.Repeat(Color.White, SampleSize * SampleSize)]);
            using var particles = new RenderTexture(SampleSize, SampleSize);
            particles.Draw(canvas => ParticlePainter.DrawSample(canvas, art, part));
            particles.GetPixel(0, 0);
            return true;
        }

        while (_cold.TryDequeue(out var path))
        {
            if (Resources.LoadMaterial(path) is not { } material)
                continue;

            using var sample = new RenderTexture(SampleSize, SampleSize);
            Blitter.Blit(sample, sample, material);

            // Work whose result nobody reads would never be sent to the driver.
            sample.GetPixel(0, 0);
            return true;
        }

        return false;
    }
}

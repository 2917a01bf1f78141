namespace Doodlehouse.Engine;

/// <summary>
/// Uses each built-in material once before play needs it, because the graphics driver takes several frames' time to
/// compile a shader on its first use.
/// </summary>
internal sealed class MaterialWarmer
{
    private const int SampleSize = 8;

    private readonly Queue<string> _cold = new(Resources.Paths);

    /// <returns>False when no material was left.</returns>
    public bool WarmNext()
    {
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

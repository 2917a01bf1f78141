using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>
/// Uses each built-in material, and each look of a particle, once before play needs it, because the graphics driver
/// takes several frames' time to compile a shader on its first use.
/// </summary>
internal sealed class ShaderWarmer
{
    private const int SampleSize = 8;

    /// <summary>
    /// Holds particles seen from near, which are filled as shapes. A shape that lies almost wholly outside the picture
    /// is filled in another way than one that lies in it or across its edge, with shaders of its own: the burst of a
    /// win met those only in its first frames, where its ring grows too large to be drawn from a stencil.
    /// </summary>
    private const int NearSampleSize = 256;

    /// <summary>Enlarges the samples so that the nearest lie across the picture's edge, and the middle ones in it.</summary>
    private const float NearZoom = 1.5f;

    private readonly Queue<string> _cold = new(Resources.Paths);
    private int _particlePartsWarmed;
    private int _nearParticlePartsWarmed;
    private bool _isClippedWarm;

    private readonly Queue<string> _unreadEffects = new(
        Resources.Paths.Where(path => path.Contains(EffectTemplate.Folder, StringComparison.OrdinalIgnoreCase))
    );

    /// <summary>Whether every sample has been drawn and the effects read.</summary>
    public bool IsWarm =>
        _isClippedWarm
        && _particlePartsWarmed == ParticlePainter.SampleParts
        && _cold.Count == 0
        && _nearParticlePartsWarmed == ParticlePainter.SampleParts
        && _unreadEffects.Count == 0;

    /// <param name="mayTakeLong">
    /// Whether the frame has room for a step that may compile for several frames' time: the particles' are the longest
    /// (the first to fill a shape through Skia's atlas of paths took 50 to 80 ms on llvmpipe), so without room they are
    /// passed over until a frame that has it.
    /// </param>
    /// <returns>False when nothing was left to warm in such a frame.</returns>
    public bool WarmNext(bool mayTakeLong)
    {
        if (!_isClippedWarm)
        {
            _isClippedWarm = true;
            WarmClipped();
            return true;
        }

        // Particles go first: theirs are the longest compiles.
        if (mayTakeLong && _particlePartsWarmed < ParticlePainter.SampleParts)
        {
            WarmParticles(SampleSize, zoom: 1, _particlePartsWarmed++);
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

        // Only a win's burst shows particles this large, so they can wait until the launch is over.
        if (mayTakeLong && _nearParticlePartsWarmed < ParticlePainter.SampleParts)
        {
            WarmParticles(NearSampleSize, NearZoom, _nearParticlePartsWarmed++);
            return true;
        }

        return ReadEffects();
    }

    /// <summary>
    /// Reads the effect templates into the resources' cache, and so runs the reading code once: the first template read,
    /// the burst of a win, took some 7 ms of the frame that the win was in, most of it code run for the first time. They
    /// are read in one go, about 8 ms, so that the samples that follow are put off by one frame and not by one for each.
    /// Those that hook game code to their emitters are rehearsed too (<see cref="Effect.Rehearse"/>).
    /// </summary>
    /// <returns>False when they had been read already.</returns>
    private bool ReadEffects()
    {
        if (_unreadEffects.Count == 0)
            return false;

        while (_unreadEffects.TryDequeue(out var path))
        {
            if (
                Resources.LoadEffect(path) is { } template
                && template.Emitters.Any(emitter => emitter.Attachments.Length > 0)
            )
                Effect.Rehearse(template);
        }

        return true;
    }

    private static void WarmParticles(int size, float zoom, int part)
    {
        using var art = new Texture(SampleSize, SampleSize);
        art.SetPixels([.. Enumerable.Repeat(Color.White, SampleSize * SampleSize)]);
        using var particles = new RenderTexture(size, size);
        particles.Draw(canvas =>
        {
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(zoom);
            ParticlePainter.DrawSample(canvas, art, part);
        });
        particles.GetPixel(0, 0);
    }

    /// <summary>
    /// Clears part of a picture and draws a picture into that part, as every frame that draws only what changed does
    /// for each changed region. The driver clears and draws under a clip in ways of its own: the first frame that drew
    /// only a part of the window spent about 10 ms compiling them, in play (a mosaic's first wobble); with this sample
    /// warmed, it spends about half of that.
    /// </summary>
    private static void WarmClipped()
    {
        using var art = new RenderTexture(SampleSize, SampleSize);
        using var sample = new RenderTexture(SampleSize, SampleSize);
        sample.Draw(canvas =>
        {
            canvas.ClipRect(SKRect.Create(1, 1, SampleSize - 2, SampleSize - 2));
            canvas.Clear(SKColors.White);
            canvas.DrawImage(
                art.Image,
                SKRect.Create(SampleSize / 2f, SampleSize / 2f),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
        });
        sample.GetPixel(0, 0);
    }
}

using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Draws an emitter's particles.</summary>
internal static class ParticlePainter
{
    private const float Box = ParticleStencils.Box;

    /// <summary>A fluttering particle never gets thinner than this, so that it does not blink.</summary>
    private const float ThinnestFlutter = 0.15f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKPaint Paint = new();

    public static void Draw(SKCanvas canvas, Emitter emitter, float alpha)
    {
        var settings = emitter.Settings;
        var toGlobal = ToGlobal(emitter);
        Paint.BlendMode = settings.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var progress = particle.Age / particle.StartLifetime;
            var color = particle.Color * Sample(settings.ColorOverLife, progress);
            color = color.WithAlpha(color.A * alpha * settings.AlphaOverLife.Evaluate(progress));
            var size = SizeOf(emitter, particle);
            if (color.A <= 0 || size <= 0)
                continue;

            canvas.Save();
            canvas.Concat((Pose(emitter, particle, size) * toGlobal).ToSkia());
            if (emitter.Art is { } art)
                DrawArt(canvas, art, color);
            else
                DrawShape(canvas, settings.Shape, settings.Outline, color);
            canvas.Restore();
        }
    }

    /// <summary>The two pictures and each shape, in each way of blending, seen from each distance.</summary>
    public static readonly int SampleParts = 2 * SampleZooms.Length * (2 + Enum.GetValues<ParticleShape>().Length);

    private static ReadOnlySpan<float> SampleZooms => [0.2f, 2, 8];

    /// <summary>
    /// Draws one of the particles of each look that <see cref="Draw"/> can give, turned and seen from near, middle or
    /// far, so that the graphics driver has its shaders ready before an effect first plays. They come one at a time,
    /// because some of them take the driver several frames' time to compile.
    /// </summary>
    public static void DrawSample(SKCanvas canvas, Texture art, int part)
    {
        var shapes = Enum.GetValues<ParticleShape>();
        var looks = 2 + shapes.Length;
        var (view, look) = Math.DivRem(part, looks);
        var (blend, distance) = Math.DivRem(view, SampleZooms.Length);
        var zoom = SampleZooms[distance];
        var faded = Color.White.WithAlpha(0.5f);
        Paint.BlendMode = blend == 0 ? SKBlendMode.SrcOver : SKBlendMode.Plus;
        canvas.Save();
        canvas.RotateDegrees(20);
        canvas.Scale(zoom, zoom / 2);
        switch (look)
        {
            case 0:
                DrawArt(canvas, art, faded);
                break;
            case 1:
                DrawArt(canvas, art, new Color(1, 0.5f, 0, 0.5f));
                break;
            default:
                DrawShape(canvas, shapes[look - 2], Color.White, faded);
                break;
        }

        canvas.Restore();
    }

    /// <summary>An area of global space that holds the emitter's particles; null when there are none.</summary>
    public static Rect? Bounds(Emitter emitter)
    {
        // However it is turned, a particle's box and outline reach no further from its middle than this many sizes.
        var reach = 0.8f * Math.Max(1, emitter.LengthScale);
        Rect? all = null;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var bounds = new Rect(particle.Position, Vector2.Zero).Inflate(reach * Math.Abs(SizeOf(emitter, particle)));
            all = all?.Union(bounds) ?? bounds;
        }

        return all?.Transformed(ToGlobal(emitter));
    }

    private static Matrix3x2 ToGlobal(Emitter emitter) =>
        emitter.WorldSpace ? Matrix3x2.Identity : emitter.Effect.ToGlobal;

    private static float SizeOf(Emitter emitter, in Particle particle) =>
        particle.Size * emitter.Unit * emitter.Settings.SizeOverLife.Evaluate(particle.Age / particle.StartLifetime);

    private static Matrix3x2 Pose(Emitter emitter, in Particle particle, float size)
    {
        var scale = new Vector2(size / Box);
        var angle = float.DegreesToRadians(particle.Rotation);
        if (emitter.Settings.Flutter > 0)
            scale.X *= Math.Max(
                ThinnestFlutter,
                Math.Abs(MathF.Cos(particle.Age * emitter.Settings.Flutter * MathF.PI + particle.Phase))
            );
        if (emitter.LengthScale > 0)
        {
            scale.X *= emitter.LengthScale;
            angle = MathF.Atan2(particle.Velocity.Y, particle.Velocity.X);
        }

        return Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(angle)
            * Matrix3x2.CreateTranslation(particle.Position);
    }

    private static void DrawArt(SKCanvas canvas, Texture art, Color color)
    {
        var half = art.Size * (Box / 2 / Math.Max(art.Width, art.Height));
        var tint = color.WithAlpha(1);
        using var filter =
            tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        (Paint.Color, Paint.ColorFilter) = (color.ToSkia(), filter);
        canvas.DrawImage(art.ShrinkableImage, new SKRect(-half.X, -half.Y, half.X, half.Y), Sampling, Paint);
        Paint.ColorFilter = null;
    }

    private static void DrawShape(SKCanvas canvas, ParticleShape shape, Color outline, Color color)
    {
        Paint.Color = color.ToSkia();
        ParticleStencils.Draw(canvas, shape, outline: false, Paint);
        if (outline.A <= 0)
            return;

        Paint.Color = outline.WithAlpha(outline.A * color.A).ToSkia();
        ParticleStencils.Draw(canvas, shape, outline: true, Paint);
    }

    private static Color Sample(Color[] gradient, float progress)
    {
        if (gradient.Length == 0)
            return Color.White;

        var position = Math.Clamp(progress, 0, 1) * (gradient.Length - 1);
        var index = (int)position;
        return Color.Lerp(gradient[index], gradient[Math.Min(index + 1, gradient.Length - 1)], position - index);
    }
}

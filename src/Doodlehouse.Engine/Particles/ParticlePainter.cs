using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Draws an emitter's particles.</summary>
internal static class ParticlePainter
{
    /// <summary>Shapes are drawn in a box this wide, centred on the origin.</summary>
    private const float Box = 100;

    private const float OutlineWidth = 9;

    /// <summary>A fluttering particle never gets thinner than this, so that it does not blink.</summary>
    private const float ThinnestFlutter = 0.15f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKPaint Paint = new()
    {
        IsAntialias = true,
        StrokeWidth = OutlineWidth,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private static readonly SKPath[] Paths =
    [
        .. Enum.GetValues<ParticleShape>().Select(shape => SKPath.ParseSvgPathData(PathData(shape))),
    ];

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
                DrawShape(canvas, settings, color);
            canvas.Restore();
        }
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
        (Paint.Color, Paint.IsStroke, Paint.ColorFilter) = (color.ToSkia(), false, filter);
        canvas.DrawImage(art.Image, new SKRect(-half.X, -half.Y, half.X, half.Y), Sampling, Paint);
        Paint.ColorFilter = null;
    }

    private static void DrawShape(SKCanvas canvas, EmitterSettings settings, Color color)
    {
        var path = Paths[(int)settings.Shape];
        (Paint.Color, Paint.IsStroke) = (color.ToSkia(), false);
        canvas.DrawPath(path, Paint);
        if (settings.Outline.A <= 0)
            return;

        (Paint.Color, Paint.IsStroke) = (settings.Outline.WithAlpha(settings.Outline.A * color.A).ToSkia(), true);
        canvas.DrawPath(path, Paint);
    }

    private static Color Sample(Color[] gradient, float progress)
    {
        if (gradient.Length == 0)
            return Color.White;

        var position = Math.Clamp(progress, 0, 1) * (gradient.Length - 1);
        var index = (int)position;
        return Color.Lerp(gradient[index], gradient[Math.Min(index + 1, gradient.Length - 1)], position - index);
    }

    private static string PathData(ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Square => "M-38-50H38Q50-50 50-38V38Q50 50 38 50H-38Q-50 50-50 38V-38Q-50-50-38-50Z",
            ParticleShape.Strip => "M-50-22H50V22H-50Z",
            ParticleShape.Triangle => "M0-50L46 32H-46Z",
            ParticleShape.Star => "M0-50L15-21 48-15 24 8 29 40 0 26-29 40-24 8-48-15-15-21Z",
            ParticleShape.Sparkle => "M0-50Q7-7 50 0Q7 7 0 50Q-7 7-50 0Q-7-7 0-50Z",
            ParticleShape.Heart => "M0 44C-70-4-44-66 0-26C44-66 70-4 0 44Z",
            ParticleShape.Ring => "M-50 0A50 50 0 1 1 50 0A50 50 0 1 1-50 0ZM-43 0A43 43 0 1 0 43 0A43 43 0 1 0-43 0Z",
            ParticleShape.Puff =>
                "M-30-18A24 24 0 0 1 12-32A23 23 0 0 1 38 4A22 22 0 0 1 6 34A21 21 0 0 1-28 24A21 21 0 0 1-30-18Z",
            _ => "M-50 0A50 50 0 1 1 50 0A50 50 0 1 1-50 0Z",
        };
}

/*
 * Each method resets and returns one of three shared paints, for pictures, fills or strokes. A
 * returned paint holds its settings only until the next call of the same method, so draw with it
 * at once and don't keep or dispose it.
 */
using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>Paints set up for one draw call each, so that drawing allocates nothing.</summary>
internal static class Paints
{
    private static readonly SKPaint ForPictures = new();
    private static readonly SKPaint ForFills = new();
    private static readonly SKPaint ForStrokes = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Picture(float alpha, Blend blend = Blend.Normal, SKColorFilter? tint = null)
    {
        ForPictures.Color = Color.White.WithAlpha(alpha).ToSkia();
        ForPictures.BlendMode = ModeOf(blend);
        ForPictures.ColorFilter = tint;
        // Sprite.DrawTiled leaves its shader on the paint it is given, which would otherwise carry
        // over to the next picture.
        ForPictures.Shader = null;
        return ForPictures;
    }

    public static SKPaint Fill(Color color, float alpha, Blend blend = Blend.Normal, bool smooth = true)
    {
        // The two opacities multiply: a colour with A 0.5 at alpha 0.5 is drawn at 0.25.
        ForFills.Color = color.WithAlpha(color.A * alpha).ToSkia();
        ForFills.BlendMode = ModeOf(blend);
        ForFills.IsAntialias = smooth;
        return ForFills;
    }

    public static SKPaint Stroke(Color color, float alpha, float width)
    {
        ForStrokes.Color = color.WithAlpha(color.A * alpha).ToSkia();
        ForStrokes.StrokeWidth = width;
        return ForStrokes;
    }

    /// <summary>
    /// Sprite.Draw checks for Src, because replacing pixels must include the picture's clear areas.
    /// </summary>
    private static SKBlendMode ModeOf(Blend blend) =>
        blend switch
        {
            Blend.Add => SKBlendMode.Plus,
            Blend.Multiply => SKBlendMode.Multiply,
            Blend.Screen => SKBlendMode.Screen,
            Blend.Erase => SKBlendMode.DstOut,
            Blend.None => SKBlendMode.Src,
            _ => SKBlendMode.SrcOver,
        };
}

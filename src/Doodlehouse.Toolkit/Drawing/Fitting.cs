namespace Doodlehouse.Toolkit;

public static class Fitting
{
    /// <summary>The scale, on each axis, that fits content into a holder.</summary>
    public static Vector2 ScaleFor(this Fit fit, Vector2 content, Vector2 holder)
    {
        if (fit == Fit.None || content.X <= 0 || content.Y <= 0)
            return Vector2.One;

        var ratio = holder / content;
        return fit switch
        {
            Fit.Scale => new Vector2(Math.Min(ratio.X, ratio.Y)),
            Fit.Cover => new Vector2(Math.Max(ratio.X, ratio.Y)),
            Fit.MatchHeight => new Vector2(ratio.Y),
            Fit.MatchWidth => new Vector2(ratio.X),
            _ => ratio,
        };
    }

    /// <summary>Where fitted and aligned content lies in its holder.</summary>
    public static Rect Place(this Fit fit, Vector2 content, Vector2 holder, Align align, VAlign vAlign)
    {
        var size = content * fit.ScaleFor(content, holder);
        return new Rect((holder - size) * new Vector2((int)align, (int)vAlign) / 2, size);
    }
}

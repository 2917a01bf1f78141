namespace Doodlehouse.Game.Framework.UI;

/// <summary>Plays a <see cref="UIParticle"/> in one call.</summary>
public static class UIParticleTool
{
    /// <summary>Plays an effect in a parent: at the depth <paramref name="childIndex"/>, or on top when that is negative.</summary>
    public static UIParticle PlayParticle(
        EffectTemplate template,
        Component parent,
        Vector2 position,
        bool autoDestroy = true,
        int childIndex = -1,
        Action? onComplete = null,
        bool needZoom = true
    )
    {
        var particle = new UIParticle(template, autoPlay: true, needZoom) { Position = position };
        if (autoDestroy)
            particle.onPlayComplete += particle.Dispose;
        particle.onPlayComplete += onComplete;
        return parent.Insert(childIndex < 0 ? parent.Children.Count : childIndex, particle);
    }

    /// <summary>Plays an effect above all windows and disposes it afterwards.</summary>
    public static UIParticle PlayParticle(
        EffectTemplate template,
        Vector2 position,
        Action? onComplete = null,
        bool needZoom = true
    ) => PlayParticle(template, Stage.Root, position, onComplete: onComplete, needZoom: needZoom);

    /// <summary>Flies an effect along points of the root, and disposes it at the last.</summary>
    /// <param name="smooth">Into how many pieces each stretch of a path with corners is cut, to round them.</param>
    /// <returns>The flight; null, with an error logged, for an empty path.</returns>
    public static Tween? FlyParticle(
        EffectTemplate template,
        IReadOnlyList<Vector2> path,
        float duration,
        Component? parent = null,
        Action? onComplete = null,
        Ease ease = Ease.Linear,
        int smooth = 10
    )
    {
        if (path.Count == 0)
        {
            Log.Error("@UIParticalTool fly ptah must more than 1 position!");
            return null;
        }

        Vector2[] points =
        [
            .. (path.Count == 2 ? path : Smooth(path, Math.Max(1, smooth))).Select(Stage.Root.LocalToGlobal),
        ];
        var particle = (parent ?? Stage.Root).Add(new UIParticle(template));
        particle.GlobalPosition = points[0];

        // A trail must not begin where the widget was made.
        particle.particle!.Clear();
        return Tween
            .Progress(particle, duration, progress => particle.GlobalPosition = Along(points, progress))
            .Eased(ease)
            .Then(particle.Dispose)
            .Then(onComplete);
    }

    /// <summary>Points of a Catmull-Rom curve through the path.</summary>
    private static IEnumerable<Vector2> Smooth(IReadOnlyList<Vector2> path, int pieces)
    {
        for (var step = 0; step <= (path.Count - 1) * pieces; step++)
        {
            var (i, t) = (step / pieces, (float)(step % pieces) / pieces);
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        Vector2 At(int index) => path[Math.Clamp(index, 0, path.Count - 1)];
    }

    /// <summary>The point at a share of the whole length, so that the speed is even.</summary>
    private static Vector2 Along(Vector2[] points, float progress)
    {
        var left = progress * points.Zip(points.Skip(1), Vector2.Distance).Sum();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            if (left < length && length > 0)
                return Vector2.Lerp(from, to, left / length);
            left -= length;
        }

        return points[^1];
    }
}

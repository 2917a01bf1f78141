namespace Doodlehouse.Headless.Player;

/// <summary>
/// How far from the exact spot the automatic player lets go of what it drags, as a person's hand would: each miss is a
/// share of the distance that the level forgives, in a direction drawn from its own seeded source.
/// </summary>
/// <param name="seed">The source of the directions.</param>
/// <param name="share">How much of the forgiven distance each drop misses by, from 0 to 1.</param>
public sealed class DropError(int seed, float share)
{
    private readonly Random _random = new(seed);

    /// <summary>Drops exactly where the level wants them.</summary>
    public static DropError None { get; } = new(0, 0);

    public float Share => share;

    /// <summary>The next miss, for a level that forgives <paramref name="reach"/> units.</summary>
    public Vector2 Next(float reach)
    {
        if (share == 0)
            return Vector2.Zero;

        var angle = _random.NextSingle() * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * share;
    }

    /// <summary>A spot on a target that takes a drop anywhere on it, as near its middle as the aim allows.</summary>
    public Vector2 SpotOn(Widget target)
    {
        var reach = MathF.Min(target.Width, target.Height) / 2;
        return target.LocalToGlobal(target.Size / 2 + Next(reach));
    }

    public override string ToString() => $"drops {share:0.##} of the way off, seed {seed}";
}

namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>One layer of an <see cref="OrvMultiTexBlender"/>; it shows by <see cref="ratio"/> times <see cref="alpha"/>.</summary>
public sealed record OrvRougeBlendLayer(Texture tex)
{
    public Vector2 tilling { get; set; } = Vector2.One;

    public Vector2 offset { get; set; }

    public float alpha { get; set; } = 1;

    public float ratio { get; set; } = 1;
}

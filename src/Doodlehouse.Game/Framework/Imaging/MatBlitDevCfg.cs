/*
 * Publishes the component created last through a static reference, which is null before the first
 * is created, so readers must check it.
 */
namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Values for trying out the filters in a developer scene.</summary>
public sealed class MatBlitDevCfg : SceneComponent
{
    public static MatBlitDevCfg? inst { get; private set; }

    public float dfTimeFactor { get; set; } = 0.1f;

    public float dfStrength { get; set; } = 0.008f;

    public float dfItv { get; set; } = 0.1f;

    public Vector2 amfTiling { get; set; } = Vector2.One;

    public Vector2 amfOffset { get; set; }

    public Texture? amfTex { get; set; }

    public bool amfReverse { get; set; }

    protected override void OnCreate() => inst = this;

    protected override void OnDestroy()
    {
        // A newer component may have replaced this one; its reference must then survive.
        if (inst == this)
            inst = null;
    }
}

namespace Doodlehouse.Game.UI.MitBase;

/// <summary>The bar that fills as things are put right.</summary>
public partial class UIMitCount
{
    private const float FillSeconds = 0.3f;

    private Tween? _filling;

    /// <summary>The bar that was built last, while it lives.</summary>
    public static UIMitCount? inst => Newest.Of<UIMitCount>();

    public float curRatio { get; private set; }

    public void UpdateRatio(float ratio)
    {
        curRatio = Math.Clamp(ratio, 0, 1);
        _filling?.Kill();
        _filling = imgRatio.TweenScale(new Vector2(curRatio, 1), FillSeconds);
    }
}

namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>The hand-drawn wobble: a few times a second the widget looks traced anew.</summary>
public sealed class TimeTickerDistortionFilter : MatBlitFilter
{
    private float? _ratio;
    private Vector2 _runningOffset;

    /// <summary>
    /// The size of the noise in standard textures; the larger, the longer the waves. Until it is set, the noise is
    /// stretched over the widget once.
    /// </summary>
    public float DistorRatio
    {
        get => _ratio ?? 1;
        set => Change(ref _ratio, value);
    }

    /// <summary>How far lines stray, as a fraction of the widget's size.</summary>
    public float strength
    {
        get;
        set => Change(ref field, value);
    } = 0.005f;

    /// <summary>How far the noise moves on with each tick.</summary>
    public float timeSpan { get; set; } = 0.05f;

    /// <summary>The seconds between ticks.</summary>
    public float itvTicker
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RestartTicker();
        }
    } = 0.333f;

    protected override string MaterialPath => OrvMatFilterPath.DISTORTER_MAT;

    // The material bends by the noise, from -0.5 to 0.5, times the strength, in shares of the picture.
    protected override float? Spread => Math.Abs(strength) / 2;

    public override void BlitTarget(Widget target)
    {
        base.BlitTarget(target);
        RestartTicker();
    }

    protected override void DisposeFilter() => Timers.Cancel(OnTick);

    protected override void ValidateMatInfo(Material material)
    {
        var (tiling, offset) = (Vector2.One, Vector2.Zero);
        if (_ratio is > 0 and var ratio)
            OrvTexSTUtils.CalClampTexFillSTParams(
                target!.Size,
                OrvTexSTUtils.SIZE_ORV_TEX * ratio,
                Fit.None,
                Align.Center,
                VAlign.Middle,
                out _,
                out offset,
                out tiling
            );

        Lay(material, "_AlphaTex", OrvRougeTex.texNoise, tiling, offset);
        material.SetVector("_AlphaTex_Tiling", tiling);
        material.SetVector("_DistortOffset", _runningOffset);
        material.SetFloat("_DistortStrength", strength);
    }

    private void RestartTicker()
    {
        if (target is not null)
            Timers.Every(target, itvTicker, OnTick).Decorates = true;
    }

    private void OnTick() => Change(ref _runningOffset, _runningOffset + new Vector2(timeSpan));
}

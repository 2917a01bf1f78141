namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Ripples, as if the widget lay under moving water. It repaints in every frame.</summary>
public sealed class DisturbFilter : MatBlitFilter
{
    /// <summary>How fast the water moves.</summary>
    public float timeFactor { get; set; } = 0.1f;

    /// <summary>How far it displaces the picture, as a fraction of its size.</summary>
    public float strength { get; set; } = 0.008f;

    protected override string MaterialPath => OrvMatFilterPath.DISTRUB_MAT;

    public override void BlitTarget(Widget target)
    {
        base.BlitTarget(target);
        Timers.EveryFrame(target, InvalidateMat);
    }

    protected override void DisposeFilter() => Timers.Cancel(InvalidateMat);

    protected override void ValidateMatInfo(Material material)
    {
        material.SetFloat("_Time", (float)Clock.Time);
        material.SetFloat("_DistortTimeFactor", timeFactor);
        material.SetFloat("_DistortStrength", strength);
    }
}

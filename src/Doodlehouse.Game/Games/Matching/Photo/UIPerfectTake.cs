namespace Doodlehouse.Game.UI.PhotoBoyFly;

/// <summary>The printed photo.</summary>
public partial class UIPerfectTake
{
    private const float ShineDelay = 1;
    private const float ShineSeconds = 1;

    /// <summary>Sweeps a shine over it, after a moment to look.</summary>
    public void PlayPerfect()
    {
        imgShing.Visible = true;
        imgShing.Amount = 0;
        Tween
            .Value(this, 0f, 1f, ShineSeconds, amount => imgShing.Amount = amount)
            .Eased(Ease.QuadOut)
            .After(ShineDelay);
    }

    protected override void OnBuilt() => imgShing.Visible = false;
}

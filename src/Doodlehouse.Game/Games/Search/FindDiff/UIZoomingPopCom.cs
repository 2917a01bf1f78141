namespace Doodlehouse.Game.UI.FindDiff;

/// <summary>Shows for a moment how far the pictures are zoomed in.</summary>
public partial class UIZoomingPopCom
{
    private const float ShownSeconds = 2;

    /// <summary>Steps of a tenth add up to a hair less than they should, which would read as "19%".</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>The label that was built last, while it lives.</summary>
    public static UIZoomingPopCom? inst { get; private set; }

    public void UpdateValue(float scaleValue)
    {
        tlFadeOut.Stop();
        Text = $"{(int)((scaleValue - 1) * 100 + Tolerance)}%";
        Visible = true;
        Alpha = 1;
        Timers.Cancel(FadeOut);
        Timers.After(this, ShownSeconds, FadeOut);
    }

    public override void Dispose()
    {
        if (inst == this)
            inst = null;
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        inst = this;
        Visible = false;
    }

    private void FadeOut() => tlFadeOut.Play();
}

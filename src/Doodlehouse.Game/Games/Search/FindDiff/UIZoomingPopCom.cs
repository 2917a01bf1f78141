namespace Doodlehouse.Game.UI.FindDiff;

/// <summary>Shows for a moment how far the pictures are zoomed in.</summary>
public partial class UIZoomingPopCom
{
    private const float ShownSeconds = 2;

    /// <summary>Steps of a tenth add up to a hair less than they should, which would read as "19%".</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>The label that was built last, while it lives.</summary>
    public static UIZoomingPopCom? inst => Newest.Of<UIZoomingPopCom>();

    public void UpdateValue(float scaleValue)
    {
        tlFadeOut.Stop();
        Text = $"{(int)((scaleValue - 1) * 100 + Tolerance)}%";
        Visible = true;
        Alpha = 1;
        Timers.Cancel(FadeOut);
        Timers.After(this, ShownSeconds, FadeOut);
    }

    protected override void OnBuilt() => Visible = false;

    private void FadeOut() => tlFadeOut.Play();
}

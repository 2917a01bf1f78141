namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>A ring that draws itself around a find. Its component has the clip "anmLine" and the transition "tlPop".</summary>
public abstract class CorrectMark : Component
{
    private const float PopDelay = 0.4f;
    private const float FadeDelay = 0.2f;
    private const float FadeSeconds = 0.25f;

    private static float _rdmRotation;

    /// <summary>Turns the marks that are shown from now on, so that no two look stamped.</summary>
    public static void RdmNextRotate() => _rdmRotation = Rng.Range(0f, 359f);

    public void ShowUp() => ShowUp(null);

    public void ShowUpAutoFadeOut()
    {
        Tween.KillAll(this);
        Alpha = 1;
        ShowUp(() => this.TweenAlpha(0, FadeSeconds).After(FadeDelay));
    }

    private void ShowUp(Action? popped)
    {
        UiSounds.Play("found");
        Child<MovieClip>("anmLine").PlayOnce();
        Transition("tlPop").Play(1, PopDelay, popped);
        Rotation = _rdmRotation;
    }
}

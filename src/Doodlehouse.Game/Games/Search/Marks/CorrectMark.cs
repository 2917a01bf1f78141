namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>A ring that draws itself around a find.</summary>
public abstract class CorrectMark : Component
{
    private const float PopDelay = 0.4f;
    private const float FadeDelay = 0.2f;
    private const float FadeSeconds = 0.25f;

    [PackageChild]
    public MovieClip anmLine = null!;

    [PackageChild]
    public Transition tlPop = null!;

    /// <summary>The turn of the marks that show from now on; each package keeps its own.</summary>
    protected abstract float NextRotation { get; }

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
        anmLine.PlayOnce();
        tlPop.Play(1, PopDelay, popped);
        Rotation = NextRotation;
    }
}

/// <summary>The correct mark of one package. A package whose game never turns its marks shows them upright.</summary>
/// <typeparam name="TMark">The package's mark class; the turn is shared by its marks only.</typeparam>
public abstract class CorrectMark<TMark> : CorrectMark
    where TMark : CorrectMark<TMark>
{
    private static float _rdmRotation;

    /// <summary>Turns the marks of this package that are shown from now on, so that no two look stamped.</summary>
    public static void RdmNextRotate() => _rdmRotation = Rng.Range(0f, 359f);

    protected override float NextRotation => _rdmRotation;
}

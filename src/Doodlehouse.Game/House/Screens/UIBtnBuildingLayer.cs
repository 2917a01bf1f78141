namespace Doodlehouse.Game.UI.Home;

/// <summary>The button that adds a floor. Its hammer swings while its badge shows that the passes reach one.</summary>
public partial class UIBtnBuildingLayer
{
    private const float LowestTouchableAlpha = 0.5f;

    protected override void OnBuilt()
    {
        comRed.ctrlShowState.Changed += FollowBadge;
        FollowBadge();
    }

    protected override void OnAlphaChanged() => Touchable = Alpha > LowestTouchableAlpha;

    private void FollowBadge()
    {
        if (!comRed.IsLit)
            tlIdle.Stop();
        else if (!tlIdle.IsPlaying)
            tlIdle.Play(Toolkit.Transition.Forever);
    }
}

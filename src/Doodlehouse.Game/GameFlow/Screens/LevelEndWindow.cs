namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>A window after a won level, which the player leaves once, behind a blink.</summary>
/// <param name="calleeNext">Opens the next level.</param>
public abstract class LevelEndWindow(DelegateDef.calleeVoid? calleeNext) : AboveBannerWindow
{
    protected bool IsLeaving { get; private set; }

    protected void GoNext() => Leave(calleeNext);

    /// <summary>Runs an action under the blink and closes. However fast the player clicks, only the first call counts.</summary>
    protected void Leave(DelegateDef.calleeVoid? underBlink)
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        WinTool.Blink(() =>
        {
            underBlink?.Invoke();
            Close();
        });
    }
}

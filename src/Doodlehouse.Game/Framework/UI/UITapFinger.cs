namespace Doodlehouse.Game.UI.Common;

/// <summary>A drawn hand that follows the player's touches, for recording play. A right click makes it tap.</summary>
public partial class UITapFinger
{
    /// <summary>The one that was built last, while it lives.</summary>
    public static UITapFinger? inst => Newest.Of<UITapFinger>();

    public void PlayTap()
    {
        GlobalPosition = Stage.TouchPosition;
        tlTap.Play();
    }

    public void PlayIn()
    {
        tlMoveOut.Stop();
        tlMoveIn.Play();
    }

    public void PlayOut()
    {
        tlMoveIn.Stop();
        tlMoveOut.Play();
    }

    public override void Dispose()
    {
        Stage.RightClicked -= OnRightClick;
        Stage.TouchBegan -= OnTouchBegin;
        Stage.TouchMoved -= OnTouchMove;
        Stage.TouchEnded -= OnTouchEnd;
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        Touchable = false;
        Stage.RightClicked += OnRightClick;
        Stage.TouchBegan += OnTouchBegin;
        Stage.TouchMoved += OnTouchMove;
        Stage.TouchEnded += OnTouchEnd;
    }

    private void OnRightClick(TouchEvent touch) => PlayTap();

    private void OnTouchBegin(TouchEvent touch)
    {
        OnTouchMove(touch);
        PlayIn();
    }

    private void OnTouchMove(TouchEvent touch) => GlobalPosition = touch.Position;

    private void OnTouchEnd(TouchEvent touch) => PlayOut();
}

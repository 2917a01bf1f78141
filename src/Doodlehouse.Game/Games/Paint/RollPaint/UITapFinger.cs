namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>The hand that marks the pick of a roller.</summary>
public partial class UITapFinger
{
    public static UITapFinger? inst => Newest.Of<UITapFinger>();

    public void PlayTap()
    {
        GlobalPosition = Stage.TouchPosition;
        tlTap.Play();
    }
}

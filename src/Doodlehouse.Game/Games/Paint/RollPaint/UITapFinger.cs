namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>The hand that marks the pick of a roller.</summary>
public partial class UITapFinger
{
    public static UITapFinger? inst { get; private set; }

    public void PlayTap()
    {
        GlobalPosition = Stage.TouchPosition;
        tlTap.Play();
    }

    public override void Dispose()
    {
        if (inst == this)
            inst = null;
        base.Dispose();
    }

    protected override void OnBuilt() => inst = this;
}

namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>The tick or cross that flashes up after an answer.</summary>
public partial class UIScoreTipsCom
{
    public static UIScoreTipsCom? inst { get; private set; }

    public override void Dispose()
    {
        if (inst == this)
            inst = null;
        base.Dispose();
    }

    protected override void OnBuilt() => inst = this;
}

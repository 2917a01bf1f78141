namespace Doodlehouse.Game.UI.Common;

/// <summary>A place where a coin glints, and from which coins can fly.</summary>
public partial class UIShingCoinPos
{
    private const float IdleInterval = 2;

    public void PlayShingOnce() => (ctrlSize.Page == 0 ? comShing.tlSmall : comShing.tlBig).Play();

    /// <summary>Glints every two seconds for as long as it lives.</summary>
    public void PlayShingIdle() => Timers.Every(this, IdleInterval, GlintIdly);

    private void GlintIdly() => comShing.tlBig.Play();
}

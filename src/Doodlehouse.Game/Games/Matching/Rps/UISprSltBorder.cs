using Doodlehouse.Game.Games.Matching.Rps;

namespace Doodlehouse.Game.UI.SprBase;

/// <summary>The bar with the three signs to choose from. It is hidden until the first round.</summary>
public partial class UISprSltBorder
{
    public static UISprSltBorder? inst => Newest.Of<UISprSltBorder>();

    public void SwitchBorder(bool showUp)
    {
        var (leaving, coming) = showUp ? (tlFadeOut, tlFadeIn) : (tlFadeIn, tlFadeOut);
        leaving.Stop();
        coming.Play();
    }

    /// <summary>Puts the bar away, whichever sign was chosen.</summary>
    public void OnSltSpr(SPR_TYPE sign) => SwitchBorder(showUp: false);

    protected override void OnBuilt() => Visible = false;
}

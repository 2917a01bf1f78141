namespace Doodlehouse.Game.UI.Apartment;

/// <summary>The roof, which sits on whichever floor is the highest.</summary>
public partial class UIAptRoof
{
    protected override void OnAlphaChanged() => Visible = Alpha > 0;
}

namespace Doodlehouse.Game.UI.PixelPaintBase;

/// <summary>Shows the share of the cells that are right.</summary>
public partial class UIPixelRatioBar
{
    public void SetRatio(float ratio) => imgRatio.Width = Width * Math.Clamp(ratio, 0, 1);
}

namespace Doodlehouse.Game.UI.Common;

/// <summary>A toast, whose plate stays behind its text wherever that is moved.</summary>
public partial class UIFlashTipFrame
{
    protected override void OnBuilt() => txtTips.PositionChanged += () => imgBG.Position = txtTips.Position;
}

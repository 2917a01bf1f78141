namespace Doodlehouse.Game.UI.Home;

/// <summary>The tutorial's pointing hand and its bubble, whose texts are authored for each direction.</summary>
public partial class UIGuidePopCom
{
    /// <param name="position">Where it points, in its parent.</param>
    /// <param name="tips">The step's own words, which give way to the authored ones.</param>
    public void ShowTips(Vector2 position, string tips) => Position = position;

    /// <summary>The picker is at the bottom of the screen, so its steps are pointed at from above.</summary>
    public void SetDirection(GUIDE_ID id) =>
        ctrlDirection.PageName = id is GUIDE_ID.CLK_ITEM or GUIDE_ID.CLK_BUY ? "above" : "below";
}

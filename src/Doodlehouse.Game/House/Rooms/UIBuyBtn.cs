namespace Doodlehouse.Game.UI.Home;

/// <summary>The button of an empty slot. All of them show and hide together.</summary>
public partial class UIBuyBtn
{
    private static readonly List<UIBuyBtn> lstBuy = [];
    private static bool isHideAll;

    /// <summary>Shows or hides every buy button, also those that are made later.</summary>
    public static void UpdateGlobalState(bool visible)
    {
        isHideAll = !visible;
        foreach (var button in lstBuy)
            button.Visible = visible;
    }

    public override void Dispose()
    {
        lstBuy.Remove(this);
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        Visible = !isHideAll;
        lstBuy.Add(this);
    }
}

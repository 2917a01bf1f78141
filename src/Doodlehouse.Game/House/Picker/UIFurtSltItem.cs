using Doodlehouse.Game.House.Asks;
using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.UI.Home;

/// <summary>One level in the picker: for sale, in use, or owned.</summary>
public partial class UIFurtSltItem
{
    private const int ForSalePage = 0;
    private const int InUsePage = 1;
    private const int OwnedPage = 2;
    private const float BuyTipDelay = 0.5f;

    public int lv { get; private set; }

    /// <summary>The price while it is for sale, else 0.</summary>
    public int cost { get; private set; }

    private static UIFurtSltCom Picker => UIFurtSltCom.inst!;

    private bool IsForSale => ctrlState.Page == ForSalePage;

    private bool IsAffordable => GameModel.inst.coin >= cost;

    public void InitFuri(int level, string? icon)
    {
        lv = level;
        imgIcon.Icon = icon;
    }

    /// <summary>Shows the state that the furniture has in the model.</summary>
    public void ValidateFuriState(int id)
    {
        if (HouseModel.inst.HasAchieveFurniture(id))
            UpdateState(HouseModel.inst.IsOnUsing(id) ? InUsePage : OwnedPage, price: 0);
        else
            UpdateState(ForSalePage, HouseDataUtil.FetchFuriturePrice(id));
    }

    /// <summary>Marks it as the level that the slot shows; if it is for sale, its price then beckons.</summary>
    public void UpdateSltState(bool slt)
    {
        ctrlSlt.PageName = slt ? "selected" : "plain";
        tlTipBuy.Stop();
        if (slt)
            PlayBuyTip();
    }

    public void PlayBuyTip()
    {
        if (IsForSale)
            tlTipBuy.Play(Toolkit.Transition.Forever, BuyTipDelay);
    }

    protected override void OnBuilt()
    {
        Clicked += OnItemClick;
        btnBuy.Clicked += OnBuyClick;
    }

    private void UpdateState(int page, int price)
    {
        ctrlState.Page = page;
        cost = price;
        btnBuy.Text = $"{price}";
    }

    private void OnItemClick(TouchEvent _)
    {
        Picker.OnSltFuri(lv);
        if (ctrlState.Page == OwnedPage)
            Picker.OnUsingFuri(lv);

        // The step lets nothing but the purchase through, so it waits for a piece that the player can buy.
        if (IsForSale && IsAffordable)
            GuideUtil.TryShowClkGuide(this, GUIDE_ID.CLK_BUY);
    }

    private void OnBuyClick(TouchEvent touch)
    {
        touch.StopPropagation();
        if (!IsAffordable)
        {
            WindowManager.Open(() => new HouseMoreCoinAskWindow());
            return;
        }

        UIFuriAchieveEftCom.FetchInst().Play(gpFlyPos.GlobalPosition, Picker.FetchCurFurtPos(), OnDelayBuy);
        GuideUtil.FinishGuide(GUIDE_ID.CLK_BUY);
    }

    /// <summary>
    /// Takes the coins and gives the piece within one frame, which makes them one save. Coins that no longer reach when
    /// the flight lands buy nothing.
    /// </summary>
    private void OnDelayBuy()
    {
        if (IsDisposed || Picker.proxySlot is null || !GameModel.inst.ConsumeCoin(cost))
            return;

        Picker.OnBuyFuri(lv);
        Picker.OnSltFuri(lv);
    }
}

using Doodlehouse.Game.UI.RollBrush;

namespace Doodlehouse.Game.Games.Paint.RollPaint;

/// <summary>
/// A customer who wishes for a painted cloth. A tap anywhere opens the paint window over it. The character's classes must
/// have been bound.
/// </summary>
public sealed class BrushWishWindow : WindowExtend
{
    private const int Hair = 20;
    private const int HopefulEyes = 21;
    private const int LovingEyes = 20;
    private const int WaitingMouth = 1;
    private const int DelightedMouth = 0;

    private ShippedPicture? _wish;

    public BrushWishWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
        fadeOutType = FadeOutType.UpOut;
        fadeOutEase = Ease.Linear;
        AddUISource(new WindowResource(UIPackageName.GuessMosaic));
    }

    public static BrushWishWindow? inst => Newest.Of<BrushWishWindow>();

    public UICustomerFrame uiPanel { get; private set; } = null!;

    /// <summary>Hides the bare cloth, and tells its global position and its scale for the painted one to take.</summary>
    public void FetchClothEndInfo(out Vector2 position, out Vector2 scale)
    {
        (position, scale) = (uiPanel.comCloth.GlobalPosition, uiPanel.comCloth.Scale);
        uiPanel.comCloth.Visible = uiPanel.btnStart.Visible = false;
    }

    /// <summary>Shows the customer with her wish granted.</summary>
    public void ChangeFace()
    {
        uiPanel.comChar.CustomChar(Hair, LovingEyes, DelightedMouth);
        uiPanel.ctrlOrder.PageName = "delivered";
    }

    public override void Dispose()
    {
        base.Dispose();
        _wish?.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel = (UICustomerFrame)contentPane;
        InitControl();
        InitChar();
    }

    private static void OnNextClick(TouchEvent touch) => WindowManager.Open(() => new RollBrushWindow());

    private void InitControl() => Clicked += OnNextClick;

    private void InitChar()
    {
        uiPanel.comChar.CustomChar(Hair, HopefulEyes, WaitingMouth);
        _wish = new ShippedPicture(uiPanel.comBubble.imgWish, StencialInfo.Folder)
        {
            Name = StencialInfoSet.FetchLevelInfo(StencialInfoSet.totalCnt)?.file,
        };
    }
}

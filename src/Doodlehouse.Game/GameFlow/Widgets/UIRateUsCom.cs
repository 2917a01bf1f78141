namespace Doodlehouse.Game.UI.Common;

/// <summary>
/// Five stars to tap or slide over. All five open the store page and move the game on; the number reached is reported
/// when the widget goes away.
/// </summary>
public partial class UIRateUsCom
{
    private const float GoNextDelay = 0.5f;

    private UIRateUsStar[] arrStar = [];
    private int idxLastTouched = -1;

    /// <summary>Whether the present touch has been taken as a rating already.</summary>
    private bool clickFire;

    public static void OpenScorePage() => Device.OpenUrl($"market://details?id={Device.AppId}");

    public override void Dispose()
    {
        if (IsDisposed)
            return;

        GameSettleWindow.unuseModal = false;
        if (idxLastTouched >= 0)
            AnalysticsUtil.OnRate(idxLastTouched + 1);
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        GameSettleWindow.unuseModal = true;
        tlShowGuide.UsesRealTime = true;
        arrStar = [comStar0, comStar1, comStar2, comStar3, comStar4];
        foreach (var star in arrStar)
        {
            star.RolledOver += Select;
            star.Clicked += touch =>
            {
                Select(touch);
                GoRateCheck();
            };
        }

        TouchBegan += touch =>
        {
            touch.Capture();
            clickFire = false;
        };
        TouchEnded += _ => GoRateCheck();
    }

    private void Select(TouchEvent touch)
    {
        idxLastTouched = Array.FindIndex(arrStar, star => star == touch.Sender);
        foreach (var (index, star) in arrStar.Index())
            star.ctrlState.Page = index <= idxLastTouched ? 1 : 0;
    }

    private void GoRateCheck()
    {
        // A tap is both the end of a touch and a click, and must open the store once.
        if (clickFire || idxLastTouched + 1 < arrStar.Length)
            return;

        clickFire = true;
        OpenScorePage();
        Timers.After(this, GoNextDelay, GoNext);
    }

    private void GoNext() => Message.Send(MsgType.RATE_US_GO_NEXT);
}

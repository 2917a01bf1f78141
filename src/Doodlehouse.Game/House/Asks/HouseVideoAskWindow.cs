namespace Doodlehouse.Game.House.Asks;

/// <summary>A small window that offers something for a rewarded video, and closes when the video has ended.</summary>
public abstract class HouseVideoAskWindow : WindowExtend
{
    private readonly string _adScene;
    private readonly string _clickEvent;
    private VideoAskButton _videoButton = null!;

    /// <param name="adScene">The placement that plays the video.</param>
    /// <param name="clickEvent">The analytics event of a click on the video button.</param>
    protected HouseVideoAskWindow(string adScene, string clickEvent)
    {
        _adScene = adScene;
        _clickEvent = clickEvent;
        useModal = true;
        UseStandScaleFadeAnm();
    }

    /// <summary>Whether the video holds back the next interstitial.</summary>
    protected virtual bool CountsForPacing => true;

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, OnAdVideoStateChanged);
        base.Dispose();
    }

    /// <summary>Gives what was offered. Called only for a video that was watched to its end.</summary>
    protected abstract void GiveReward();

    /// <param name="videoButton">Shows whether the video is ready.</param>
    /// <param name="cancelButton">Closes the window.</param>
    protected void InitControl(VideoAskButton videoButton, Widget cancelButton)
    {
        _videoButton = videoButton;
        videoButton.Clicked += OnVideoClick;
        cancelButton.Clicked += OnCloseClick;
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, OnAdVideoStateChanged);
        OnAdVideoStateChanged(null);
    }

    private void OnAdVideoStateChanged(object? _)
    {
        var isReady = ADTrader.inst.IsAvaiable(_adScene);
        _videoButton.ctrlState.PageName = isReady ? "ready" : "loading";
        if (!isReady)
            ADTrader.inst.Load(_adScene);
    }

    private void OnCloseClick(TouchEvent _) => Close();

    private void OnVideoClick(TouchEvent _)
    {
        AnalysticsUtil.CollectEvent(_clickEvent);
        if (ADTrader.inst.IsAvaiable(_adScene))
        {
            ADTrader.inst.Show(_adScene, OnVideoClose);
            return;
        }

        ADTrader.inst.Load(_adScene);
        WinTool.FlashTip(GameText.UI_5);
    }

    private void OnVideoClose(bool rewarded)
    {
        if (CountsForPacing)
            AdLabor.OnVideoClose();
        if (IsDisposed)
            return;

        if (rewarded)
            GiveReward();
        OnAdVideoStateChanged(null);
        Close();
    }
}

using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.UI.LocalAds;

namespace Doodlehouse.LocalServices.Ads;

/// <summary>A line of advice along the bottom of the screen, which changes now and then.</summary>
internal sealed class LocalBanner(TipLibrary tips, Action<AdEvent> report) : LocalAd(tips, report), IBannerAd
{
    private const float SecondsPerTip = 30;

    /// <summary>The tip about looking closer, which only a picture that zooms can use.</summary>
    private const string ZoomTip = "zoom";

    private UIBanner? _view;
    private bool _isHidden;

    public override void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public override void Dispose()
    {
        base.Dispose();
        _view?.Dispose();
        _view = null;
    }

    protected override void OnLoaded()
    {
        _view = UIBanner.CreateInstance();
        _view.Y = Stage.Overlay.Height - _view.Height;
        _view.Pin = Pin.Bottom;
        _view.Visible = !_isHidden;

        // Beneath any full-screen advertisement that is showing.
        Stage.Overlay.Insert(0, _view);
        Timers.Every(_view, SecondsPerTip, ShowNextTip);
        Timers.EveryFrame(_view, KeepTipSuited);
        base.OnLoaded();
    }

    private void SetHidden(bool hidden)
    {
        _isHidden = hidden;
        _view?.Visible = !hidden;
    }

    private void ShowNextTip()
    {
        var tips = _view!.ctrlTip;
        tips.Page = Enumerable.Range(tips.Page + 1, tips.PageCount).Select(page => page % tips.PageCount).First(Suits);
        _view.tlTurn.Play();
    }

    /// <summary>A level that the player has left may have been the one that its tip was about.</summary>
    private void KeepTipSuited()
    {
        if (!Suits(_view!.ctrlTip.Page))
            ShowNextTip();
    }

    private bool Suits(int page) => page != _view!.ctrlTip.IndexOf(ZoomTip) || TipScreen.LevelZooms;
}

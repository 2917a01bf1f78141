namespace Doodlehouse.Game.UI.PhotoBoyFly;

/// <summary>One attempt at the photo game: a countdown, a flight, and a single shot. It keeps no score.</summary>
public partial class UIPhotoBoyFlyFrame
{
    private const int FlyingPage = 1;
    private const int TakenPage = 2;
    private const float CountDownSpeed = 2;
    private const float FlightSpeed = 0.5f;

    /// <summary>By then the flash is at its whitest, and hides the change from the scene to its photo.</summary>
    private const float PhotoDelay = 0.2f;

    protected override void OnBuilt()
    {
        btnPlay.Clicked += _ => OnPlayClick();
        btnTakePhoto.Clicked += _ => OnTakePhotoClick();
        comPhoto.Clicked += _ => GameUtil.JoinPhoto();
    }

    private void OnPlayClick()
    {
        btnPlay.Visible = false;
        comCountDown.tlCountDown.TimeScale = CountDownSpeed;
        comCountDown.tlCountDown.Play(PlayBoy);
    }

    private void PlayBoy()
    {
        ctrlState.Page = FlyingPage;
        comFlyWorld.Play(FlightSpeed);
    }

    private void OnTakePhotoClick()
    {
        btnTakePhoto.Touchable = false;
        comPhoto.comFlyer.SyncContent(comFlyWorld);
        comPhoto.PlayPerfect();
        comFlash.tlShing.Play();
        Timers.After(this, PhotoDelay, () => ctrlState.Page = TakenPage);
    }
}

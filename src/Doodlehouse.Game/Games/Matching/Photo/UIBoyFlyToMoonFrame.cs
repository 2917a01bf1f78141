namespace Doodlehouse.Game.UI.PhotoBoyFly;

/// <summary>The night sky with the flying boy: once live, and once more as the photo.</summary>
public partial class UIBoyFlyToMoonFrame
{
    public void Play(float timeScale)
    {
        comFlyer.tlBoyFly.TimeScale = timeScale;
        comFlyer.tlBoyFly.Play();
    }

    /// <summary>Poses its boy as the one of another scene is at this moment.</summary>
    public void SyncContent(UIBoyFlyToMoonFrame frame)
    {
        var (boy, model) = (comFlyer.imgBoy, frame.comFlyer.imgBoy);
        (boy.Position, boy.Scale, boy.Rotation) = (model.Position, model.Scale, model.Rotation);
    }
}

/*
 * Plays video through a wrapper that renders into a loader filling this component, with the
 * component itself as the holder whose size the video's texture follows.
 */
namespace Doodlehouse.Game.Framework.UI;

/// <summary>A component that is filled by a looping video.</summary>
public sealed class UIVideoPlayer : Component
{
    private readonly UIVideoPlayerWrapper _wrapperVideo = new();

    public UIVideoPlayer()
    {
        imgVideo = Add(new Loader());
        imgVideo.FillParent();
        _wrapperVideo.InitWrapper(imgVideo, this);
        // Subscribes to the holder's size changes, so it has to come after InitWrapper; without a
        // holder it would subscribe to nothing.
        _wrapperVideo.InitControl();
    }

    public Loader imgVideo { get; }

    /// <inheritdoc cref="UIVideoPlayerWrapper.PlayVideo"/>
    public void PlayVideo(string url) => _wrapperVideo.PlayVideo(url);

    public void Stop() => _wrapperVideo.Stop();

    public override void Dispose()
    {
        _wrapperVideo.Dispose();
        base.Dispose();
    }
}

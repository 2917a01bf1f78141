namespace Doodlehouse.Game.Framework.UI;

/// <summary>Plays a looping video into a loader, at the size of a holder.</summary>
public sealed class UIVideoPlayerWrapper : IDisposable
{
    private VideoPlayer? _player;
    private RenderTexture? _rtexVideo;
    private Loader? _imgVideo;
    private Component? _holder;

    public void InitWrapper(Loader img4Video, Component holder) => (_imgVideo, _holder) = (img4Video, holder);

    /// <summary>Plays an animated WebP or GIF from a file or http address. Does nothing without a living holder.</summary>
    public void PlayVideo(string url)
    {
        if (_holder is not { IsDisposed: false })
            return;

        _player ??= new VideoPlayer { Loop = true };
        if (_rtexVideo is null)
            FollowHolder();
        _player.Play(url);
        Timers.EveryFrame(_holder, Advance);
    }

    public void Stop()
    {
        _player?.Stop();
        Timers.Cancel(Advance);
    }

    /// <summary>Gives the video a new texture of that many pixels, once it has been played.</summary>
    public void Resize(int w, int h)
    {
        if (_player is null)
            return;

        ReleasePlayer();
        _player.Target = _rtexVideo = new RenderTexture(Math.Max(1, w), Math.Max(1, h));
        _imgVideo?.Texture = _rtexVideo;
    }

    /// <summary>Starts following the holder's size.</summary>
    public void InitControl()
    {
        releaseControl();
        _holder?.SizeChanged += FollowHolder;
    }

    public void releaseControl() => _holder?.SizeChanged -= FollowHolder;

    /// <summary>Frees the texture; the loader shows nothing.</summary>
    public void ReleasePlayer()
    {
        _imgVideo?.Texture = null;
        _rtexVideo?.Dispose();
        _rtexVideo = null;
    }

    public void Dispose()
    {
        Stop();
        releaseControl();
        ReleasePlayer();
        (_imgVideo, _holder) = (null, null);
    }

    private void FollowHolder() => Resize((int)_holder!.Width, (int)_holder.Height);

    private void Advance() => _player!.Advance(Clock.Delta);
}

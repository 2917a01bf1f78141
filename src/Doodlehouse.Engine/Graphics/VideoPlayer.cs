using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Plays an animated WebP or GIF, without sound, fitted inside a render texture.</summary>
public sealed class VideoPlayer : IDisposable
{
    /// <summary>A frame that asks for less is shown this long, or a file of such frames would never let time pass.</summary>
    private const float ShortestFrame = 0.02f;
    private const int MaxSide = 4096;

    private WebRequest? _request;
    private SKCodec? _codec;
    private SKBitmap? _picture;
    private float[] _frameSeconds = [];
    private int _frame;
    private float _shownFor;

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Where the frames are drawn. It stays its giver's.</summary>
    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            Present();
        }
    }

    /// <summary>Fetches a file or http address and plays it when it has arrived. A failure is logged.</summary>
    public void Play(string url)
    {
        Stop();
        _request = Web.Get(url, done: Open);
    }

    /// <summary>Ends the playing, or the wait for the file. The target keeps its last frame.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _request?.Dispose();
        _codec?.Dispose();
        _picture?.Dispose();
        (_request, _codec, _picture) = (null, null, null);
    }

    /// <summary>Lets time pass; the owner calls it in every frame.</summary>
    public void Advance(float seconds)
    {
        _shownFor += seconds;
        while (IsPlaying && _shownFor >= _frameSeconds[_frame])
        {
            _shownFor -= _frameSeconds[_frame];
            IsPlaying = Loop || _frame + 1 < _frameSeconds.Length;
            if (IsPlaying && _frameSeconds.Length > 1)
                Decode((_frame + 1) % _frameSeconds.Length);
        }
    }

    public void Dispose() => Stop();

    private void Open(WebRequest request)
    {
        using var data = request.Bytes is { Length: > 0 } bytes ? SKData.CreateCopy(bytes) : null;
        _codec = data is null ? null : SKCodec.Create(data);
        if (_codec is null || Math.Max(_codec.Info.Width, _codec.Info.Height) > MaxSide)
        {
            Log.Error(
                $"The video {request.Url} cannot be played: {request.Error ?? "its format or size is not supported"}."
            );
            return;
        }

        _picture = new SKBitmap(_codec.Info.Width, _codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _frameSeconds =
        [
            .. _codec.FrameInfo.Select(frame => Math.Max(ShortestFrame, frame.Duration / 1000f)).DefaultIfEmpty(1),
        ];
        (IsPlaying, _shownFor) = (true, 0);
        Decode(0);
    }

    private void Decode(int frame)
    {
        // A frame may be no more than the changes to an earlier one. The codec goes back to it unless the picture holds it.
        _codec!.GetFrameInfo(frame, out var info);
        var options =
            frame > 0 && info.RequiredFrame == _frame ? new SKCodecOptions(frame, _frame) : new SKCodecOptions(frame);
        _frame = frame;
        if (_codec.GetPixels(_picture!.Info, _picture.GetPixels(), options) == SKCodecResult.Success)
        {
            Present();
            return;
        }

        Log.Error($"Frame {frame} of the video {_request?.Url} is damaged.");
        IsPlaying = false;
    }

    private void Present()
    {
        if (_picture is null || Target is not { IsDisposed: false } target)
            return;

        using var image = SKImage.FromPixels(_picture.Info, _picture.GetPixels());
        target.Draw(canvas =>
        {
            canvas.Clear();
            canvas.DrawImage(
                image,
                SKRect.Create(target.Width, target.Height).AspectFit(_picture.Info.Size),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
        });
    }
}

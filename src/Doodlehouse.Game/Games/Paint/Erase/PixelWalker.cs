namespace Doodlehouse.Game.Games.Paint.Erase;

/// <summary>Finds the share of a texture that is transparent, a slice of it in each tick.</summary>
/// <param name="owner">The widget that a walk ends with.</param>
public sealed class PixelWalker(Widget owner)
{
    /// <summary>The seconds between two ticks, and the most that one slice may take.</summary>
    public const float ITV_WALK = 1f / 60;

    private const int Threshold = 6;
    private const int LargeSide = 256;
    private const int SmallSide = 128;
    private const int BytesPerPixel = 4;

    /// <summary>Reading the clock costs more than looking at a pixel.</summary>
    private const int PixelsPerClockCheck = 1024;

    private DelegateDef.calleeFloat2Void? _calleeResult;
    private double _lastSec;
    private byte[] _pixels = [];
    private int _idxCur;
    private int _cntChecked;

    public bool BusyNow => _calleeResult is not null;

    private int PixelCount => _pixels.Length / BytesPerPixel;
    private bool HasTimeLeft => Clock.RealTimeNow - _lastSec < ITV_WALK;

    /// <summary>The scale at which a texture of that size is measured.</summary>
    public static float CalOptimizeRatio(int width, int height)
    {
        var side = Math.Max(width, height);
        if (side <= SmallSide)
            return 1;

        var holder = new Vector2(side > LargeSide ? LargeSide : SmallSide);
        return UnitCvtUtil.CalFillRatio(holder, new Vector2(width, height), Fit.Scale);
    }

    /// <summary>Walks a copy small enough to be cheap; see <see cref="Walk4Ratio"/>.</summary>
    public void SmartWalk4Ratio(Texture texture, DelegateDef.calleeFloat2Void onResult) =>
        Walk4Ratio(texture, onResult, CalOptimizeRatio(texture.Width, texture.Height));

    /// <summary>Copies the texture as it is now and reports in a later tick. A walk in progress is dropped.</summary>
    public void Walk4Ratio(Texture texture, DelegateDef.calleeFloat2Void onResult, float ratio)
    {
        _lastSec = Clock.RealTimeNow;
        var copy = RenderTexture.Rent(
            Math.Max(1, (int)(texture.Width * ratio)),
            Math.Max(1, (int)(texture.Height * ratio))
        );
        Blitter.Blit(texture, copy);
        _pixels = copy.ReadBytes().ToArray();
        copy.Release();

        _calleeResult = onResult;
        _idxCur = _cntChecked = 0;
        Timers.Every(owner, ITV_WALK, OnCheckingTicker);
        if (HasTimeLeft)
            WalkPixels();
    }

    private void WalkPixels()
    {
        _lastSec = Clock.RealTimeNow;
        do
        {
            for (var end = Math.Min(_idxCur + PixelsPerClockCheck, PixelCount); _idxCur < end; _idxCur++)
            {
                var alpha = _pixels[(_idxCur + 1) * BytesPerPixel - 1];
                if (alpha < Threshold)
                    _cntChecked++;
            }
        } while (_idxCur < PixelCount && HasTimeLeft);
    }

    private void OnCheckingTicker()
    {
        WalkPixels();
        if (_idxCur < PixelCount)
            return;

        Timers.Cancel(OnCheckingTicker);
        var onResult = _calleeResult;
        _calleeResult = null;
        onResult?.Invoke((float)_cntChecked / PixelCount);
    }
}

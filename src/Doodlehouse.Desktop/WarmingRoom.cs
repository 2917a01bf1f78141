namespace Doodlehouse.Desktop;

/// <summary>
/// Picks the frames that may warm: one with nothing to draw, where the next picture is at least a frame away, or any
/// frame once the screen has drawn in each of many frames in a row, since on a screen that goes on moving nothing would
/// ever be warmed otherwise.
/// </summary>
/// <remarks>
/// A step of warming can take longer than a whole frame when the driver compiles, and the next frame waits for it. A
/// level at rest draws only every third frame, so its frames between have room to spare.
/// </remarks>
internal sealed class WarmingRoom
{
    /// <summary>Half a second of frames that all drew, after which the frames that draw warm too.</summary>
    internal const int MovingFrames = 30;

    /// <summary>
    /// Two seconds of frames that all drew, after which the frames that draw take the steps that may compile for much
    /// longer than a frame too. Until then such a step waits for a frame with nothing to draw: a level's opening moves
    /// for more than half a second, and a stall of 50 to 80 ms in it shows.
    /// </summary>
    internal const int LongMovingFrames = 120;

    private int _drawnInARow;

    /// <summary>Whether the frame last passed to <see cref="After"/> may take a step that compiles for long.</summary>
    public bool HasRoomForLong => _drawnInARow is 0 or > LongMovingFrames;

    /// <returns>Whether the frame that has just been shown, having drawn or not, may warm.</returns>
    public bool After(bool drew)
    {
        _drawnInARow = drew ? _drawnInARow + 1 : 0;
        return _drawnInARow is 0 or > MovingFrames;
    }
}

using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.Games;

/// <summary>How a game ends that is no level of the sequence, and so has no settle window to cheer for it.</summary>
internal static class Celebration
{
    /// <summary>Bursts confetti at the points, takes the frame out of reach and stops the music.</summary>
    public static void Play(Widget frame, params ReadOnlySpan<Widget> points)
    {
        foreach (var point in points)
            UIAllCorrectEftCom.FetchInst().Play(point.GlobalPosition);
        frame.Touchable = false;
        SoundTool.inst.StopBGM();
        SoundTool.inst.PlaySoundEffect("Sound/win");
    }
}

namespace Doodlehouse.Game.UI.Apartment;

/// <summary>The burst of dust and confetti over a room that has just been built.</summary>
public partial class UIRoomBuildUpEft
{
    private const float ANM_DUR_SEC = 2.5f;
    private const float FadeOutDelay = 2;

    private Action? calleeEnd;

    /// <summary>Plays a burst in the room, which calls back and disposes itself at its end.</summary>
    public static void PlayBuildUpEft(Component room, Action? calleeEnd)
    {
        var burst = room.Add(CreateInstance());
        burst.calleeEnd = calleeEnd;
        burst.Play();
    }

    private void Play()
    {
        foreach (var wrapper in new[] { eft1, eft2, eft3, eft4 })
            wrapper.Play("Prefabs/FXBuildUp", durSec: ANM_DUR_SEC, standSize: Vector2.One);
        tlFadeOut.Play(times: 1, FadeOutDelay);
        Timers.After(this, ANM_DUR_SEC, OnDelayClose);
    }

    private void OnDelayClose()
    {
        calleeEnd?.Invoke();
        Dispose();
    }
}

using Doodlehouse.Desktop;

namespace Doodlehouse.Tests.Desktop;

public class WarmingRoomTests
{
    [Fact]
    public void Warming_waits_for_a_frame_without_drawing_unless_the_screen_keeps_moving()
    {
        var room = new WarmingRoom();

        // A level at rest: a step of its decorations drawn, then two frames with nothing to draw.
        Assert.Equal([false, true, true, false, true], Pattern(room, [true, false, false, true, false]));

        // A screen that draws in every frame warms after a while, until a frame draws nothing again.
        var moving = Pattern(room, [.. Enumerable.Repeat(true, WarmingRoom.MovingFrames + 2), false, true]);
        Assert.DoesNotContain(true, moving[..WarmingRoom.MovingFrames]);
        Assert.Equal([true, true, true, false], moving[WarmingRoom.MovingFrames..]);
    }

    private static bool[] Pattern(WarmingRoom room, bool[] drawn) => [.. drawn.Select(room.After)];
}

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

    [Fact]
    public void A_long_compile_waits_longer_for_a_screen_that_keeps_moving()
    {
        var room = new WarmingRoom();
        bool[] drawn = [false, .. Enumerable.Repeat(true, WarmingRoom.LongMovingFrames + 1), false];

        bool RoomForLong(bool drew)
        {
            room.After(drew);
            return room.HasRoomForLong;
        }

        var roomForLong = drawn.Select(RoomForLong).ToArray();

        Assert.True(roomForLong[0]);
        Assert.DoesNotContain(true, roomForLong[1..(WarmingRoom.LongMovingFrames + 1)]);
        Assert.Equal([true, true], roomForLong[(WarmingRoom.LongMovingFrames + 1)..]);
    }

    private static bool[] Pattern(WarmingRoom room, bool[] drawn) => [.. drawn.Select(room.After)];
}

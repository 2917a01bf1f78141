/*
 * Checks that full-screen levels keep covering and centring on the level window's frame when the
 * screen changes size, and can still be won. The theory gets its level from Start, which puts a
 * test package's level in place of the table's.
 */
using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Tests.Game.GameFlow;

public class FullScreenLevelTests
{
    private const string Package = "FullScreenLevels";

    [Theory]
    [InlineData(GAME_TYPE.ERASE, false)]
    [InlineData(GAME_TYPE.MRS, true)]
    [InlineData(GAME_TYPE.MIT, true)]
    public void ALevelThatAsksForTheFullScreenFollowsTheWindowAndCanBeWon(GAME_TYPE kind, bool overflows) =>
        Play.Fresh(game =>
        {
            var level = Start(game, kind);
            var frame = game.Level.contentPane;
            // An overflowing level is 1560 high whatever the frame's height, while the other
            // matches the frame; half a unit is allowed for rounding.
            Assert.Equal(overflows ? 1560 : frame.Height, level.GlobalBounds.Height, 0.5);
            Toolkit.Fixture.AssertNear(frame.GlobalCenter, level.GlobalCenter);
            Assert.False(frame.Find("imgDoodleBg")!.Visible);

            game.Resize(720, 1560);
            // One frame lets the layout follow the new size before it is measured.
            game.Step();
            Assert.True(level.GlobalBounds.Height >= frame.Height - 0.5);
            Toolkit.Fixture.AssertNear(frame.GlobalCenter, level.GlobalCenter);

            game.Win();
        });

    /// <summary>Starts a bare game on the full-screen level of a kind.</summary>
    internal static Component Start(HeadlessGame game, GAME_TYPE kind)
    {
        game.StartAt(kind);
        (string Name, Action<FuiGameInfo> Join) level = kind switch
        {
            GAME_TYPE.ERASE => ("Erase", GameUtil.JoinErase),
            GAME_TYPE.MRS => ("Mrs", GameUtil.JoinMrs),
            _ => ("Mit", GameUtil.JoinMit),
        };
        // The entry is built by hand, so the level comes from the test package.
        level.Join(new FuiGameInfo { url = $"ui://{Package}/{level.Name}", packName = Package });
        game.WaitForLevelStart();
        return game.Level.Level!;
    }
}

/*
 * Levels in which cells of a left column are linked by lines to their partners on the right. The
 * tests tap and drag between cells and then look at three things: which cells are lit, how many
 * lines exist and which line each cell holds. When the last cell is linked the level judges
 * itself, and ends in the settle window or in the fail window followed by the same record again.
 * The remaining tests cover how the stored level number picks a record and what happens when the
 * level file cannot be used.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Matching.Connect;
using Doodlehouse.Game.UI.Liner;

namespace Doodlehouse.Tests.Game.Games.Matching;

public class ConnectTests
{
    private const string LevelFilePath = "Liner/LinersInfo.json";

    /// <summary>
    /// Read from the live frame each time, in row order, so after a restart it gives the new
    /// level's cells.
    /// </summary>
    private static UILinerItemGrid[] Left => [.. UILinerPlayFrame.inst!.rows.Select(row => row.itemA)];
    private static int Lines => UILinersLayer.inst!.Children.OfType<UILineCom>().Count();
    /// <summary>
    /// A visible border is what marks a cell as selected or linked.
    /// </summary>
    private static IEnumerable<UILinerItemGrid> Lit => UILinerItemGrid.lstItems.Where(cell => cell.imgBorder.Visible);

    [Fact]
    public void TouchesSelectMoveAndClearTheSelection() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.LINER);
            var emptySpot = UILinerPlayFrame.inst!.GlobalCenter;

            game.TapOn(Left[0]);
            // Two cells of the same side cannot be linked, so the selection just moves; a second
            // tap on the same cell clears it.
            game.TapOn(Left[1]);
            Assert.Equal([Left[1]], Lit);
            game.TapOn(Left[1]);
            Assert.Empty(Lit);

            game.Press(Left[0].GlobalCenter);
            game.Slide(Left[2].GlobalCenter);
            game.Slide(emptySpot);
            // The line exists while the finger is down, even over empty space, and goes on
            // release; the starting cell stays selected.
            Assert.Equal(1, Lines);
            game.Release();
            Assert.Equal(0, Lines);
            Assert.Equal([Left[0]], Lit);

            game.Tap(emptySpot);
            Assert.Empty(Lit);
        });

    [Fact]
    public void ANewLinkReplacesTheOldAndATouchBreaksIt() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.LINER);
            var right = Left[0].partner!;
            game.TapOn(right);
            game.TapOn(Left[1]);
            // Both ends of a link hold the same line object, even though this pair is wrong.
            Assert.Same(right.line, Left[1].line);

            game.Drag(Left[0].posConnect, right.posConnect);
            var line = Assert.Single(UILinersLayer.inst!.Children.OfType<UILineCom>());
            // The ordering puts the right cell last, so the check does not depend on the order of
            // lstItems.
            Assert.Equal([Left[0], right], Lit.OrderBy(cell => cell == right));
            Assert.InRange(
                Vector2.Distance(line.LocalToGlobal(line.Size * new Vector2(0.5f, 1)), Left[0].posConnect),
                0,
                1
            );

            // Tapping a linked cell removes the line and selects that cell in the same touch.
            game.TapOn(right);
            Assert.Equal(0, Lines);
            Assert.Equal([right], Lit);
        });

    [Fact]
    public void WrongLinksAreShownInTurnAndTheSameLevelComesAgain() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.LINER, 3);
            // The window is kept because game.Level will point to its successor, while the test
            // must still see this one disposed.
            var (level, record, passes) = (game.Level, LinerCfg.curInfo, game.Passes);
            // Only the first pair is right; the other three rows are linked in a circle, so every
            // cell is taken and the judging begins.
            foreach (var (from, to) in new[] { (0, 0), (1, 2), (2, 3), (3, 1) })
                game.Drag(Left[from].GlobalCenter, Left[to].partner!.GlobalCenter);

            // Neither a touch nor a hint can change anything now.
            game.Tap(Left[1].GlobalCenter);
            level.UseTips();
            game.Wait(0.6);
            // After 0.6 s the judging has coloured two lines, one right and one wrong, and has yet
            // to reach the others.
            Assert.Equal(
                [LinerCfg.colCrt, LinerCfg.colError, Color.Black, Color.Black],
                Left.Select(cell => cell.line!.imgLine.Color)
            );
            game.WaitFor(WindowId.FAIL, seconds: 1);
            game.WaitUntil(() => level.IsDisposed);
            game.WaitForLevelStart();

            // The retry shows the same record, adds no pass and starts without lines.
            Assert.Equal((record, passes, 0), (LinerCfg.curInfo, game.Passes, Lines));
            game.Win();
        });

    [Fact]
    public void HintsLinkTheSelectedCellFirstAndUndoAWrongLinkInTheWay() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.LINER);
            game.TapOn(Left[2]);
            game.Level.UseTips();
            // The type check also rules out null, so two cells without a line cannot pass as
            // equal.
            Assert.Same(Left[2].partner!.line, Assert.IsType<UILineCom>(Left[2].line));

            // This wrong link occupies Left[0] and the partner of Left[1]. Two hints still finish
            // the level, so the hint must remove the link first.
            game.Drag(Left[0].GlobalCenter, Left[1].partner!.GlobalCenter);
            game.TakeHint();
            game.TakeHint();

            game.WaitFor(WindowId.SETTLE);
        });

    /// <summary>
    /// The three patterns are: always shown, never shown, and shown only while selected. Left[0] is
    /// tapped and Left[1] is left at rest.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(3, true, true)]
    [InlineData(4, false, false)]
    [InlineData(6, false, true)]
    [InlineData(9, false, true)]
    public void TheFlagOrThePresetSaysWhenACellShowsItsBackground(int nth, bool atRest, bool whenSelected) =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.LINER, nth);
            game.TapOn(Left[0]);

            Assert.Equal((atRest, whenSelected), (Left[1].imgBg.Visible, Left[0].imgBg.Visible));
        });

    [Fact]
    public void PastTheLastRecordTheLevelsStartAgain() =>
        Play.Fresh(
            game =>
            {
                game.StartAt(GAME_TYPE.LINER);
                // Two full laps plus one: with ten records, 21 would stand for record 1 again. The
                // stored number itself is not wrapped and goes on counting after the win.
                Prefs.SetInt(PrefsDef.LINER_LV, 2 * LinerInfoSet.totalCnt + 1);
            },
            game =>
            {
                game.Start();
                Assert.Same(LinerInfoSet.FetchLevelInfo(1), LinerCfg.curInfo);
                game.Win();
                Assert.Equal(2 * LinerInfoSet.totalCnt + 2, Prefs.GetInt(PrefsDef.LINER_LV));
            }
        );

    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "levels": [] }""")]
    public void AnUnusableLevelFileIsReportedAndReadAgainWhenTheKindComesBack(string text) =>
        Play.Fresh(game =>
        {
            // Starts one place before the first level of this kind, so that JoinNext leads into it
            // after the file has been replaced.
            game.StartAt(LevelTable.PositionOf(GAME_TYPE.LINER) - 1);
            game.Win();
            game.ShipInstead(LevelFilePath, text);
            game.ExpectError(LevelFilePath);

            MixGameDistributor.inst.JoinNext();
            game.WaitUntil(() => LevelTrouble.Notice is not null);
            // The good file is back before the player goes on, yet the game still moves to another
            // kind instead of trying this one again.
            game.ShipOriginal(LevelFilePath);
            game.TapOn(LevelTrouble.Notice!.btnGoOn);
            game.WaitForLevelStart();
            Assert.IsNotType<LinerWindow>(game.Level);

            MixGameDistributor.inst.CloseGameStage();
            // Joining the kind again must read the file afresh; a remembered failure would keep
            // the level from appearing.
            MixGameDistributor.inst.JoinGame(GAME_TYPE.LINER);
            game.WaitUntil(() => game.IsLevelInView && game.Level is LinerWindow);
        });
}

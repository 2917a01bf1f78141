/*
 * The rules for picking, joining and settling pieces are tested on a small page built from markup,
 * without a level. ShowRow sets the static state of CombinePieceWrapper and CombineFinger and
 * records the two callbacks in a list, so tests can check both their order and their number. Carry
 * and the raw press and move calls drive the pieces; AssertSolved checks the end state. Positions
 * are piece centres, and two pieces join when their distance from the right relative place is
 * under 24.
 */
using Doodlehouse.Game.Games.Matching.Combine.Dragging;
using Doodlehouse.Game.Games.Matching.Combine.Pieces;
using Doodlehouse.Tests.Toolkit;

namespace Doodlehouse.Tests.Game.Games.Matching;

/// <summary>Four pieces that belong in a row, 50 apart, and start in the corners.</summary>
public class CombinePieceTests
{
    /// <summary>
    /// The plain centres are the solved row; page 2 of ctrlState holds the starting corners. With a
    /// size of 100, a centre at 50 or 350 puts the piece's edge at 0 or 400.
    /// </summary>
    private const string Row = """
        <controller name='ctrlState' pages='3'/>
        <loader name='a' size='100' center='100,200'><on page='ctrlState:2' center='50,50'/></loader>
        <loader name='b' size='100' center='150,200'><on page='ctrlState:2' center='350,50'/></loader>
        <loader name='c' size='100' center='200,200'><on page='ctrlState:2' center='50,350'/></loader>
        <loader name='d' size='100' center='250,200'><on page='ctrlState:2' center='350,350'/></loader>
        """;

    [Fact]
    public void ATouchAnywhereMovesTheNearestPieceByItsOwnMovementButNeverOffTheStage() =>
        Play.Fresh(game =>
        {
            var (stage, _) = ShowRow();

            // The touch is equally far from the centres of a and b, 150 across and 30 down, and
            // the tie goes to b. It moves by the finger's (-10, 30), from (350, 50) to (340, 80),
            // and does not jump to the finger.
            game.Drag(new Vector2(200, 20), new Vector2(190, 50));
            Fixture.AssertNear(new Vector2(340, 80), stage.Find("b")!.Position);
            Fixture.AssertNear(new Vector2(50, 50), stage.Find("a")!.Position);

            // The whole of it stays on: its edge stops at the stage's.
            game.Drag(new Vector2(350, 350), new Vector2(350, 1200));
            Fixture.AssertNear(new Vector2(350, 350), stage.Find("d")!.Position);
        });

    [Fact]
    public void ASecondFingerTakesOverAndTheFirstMovesNothing() =>
        Play.Fresh(game =>
        {
            var (stage, _) = ShowRow();
            // Without this the second finger would not be a touch of its own.
            Input.MultiTouch = true;

            game.Press(new Vector2(50, 50));
            game.Press(new Vector2(350, 350), finger: 1);
            game.Move(new Vector2(60, 60));
            // Lifting the first finger must not drop the piece that the second one now holds.
            game.Release();
            game.Move(new Vector2(340, 330), finger: 1);

            Fixture.AssertNear(new Vector2(50, 50), stage.Find("a")!.Position);
            Fixture.AssertNear(new Vector2(340, 330), stage.Find("d")!.Position);
        });

    /// <summary>
    /// The limit differs by mode: joining a neighbour needs less than 24, while in solo mode
    /// exactly 24 from the piece's own place still counts.
    /// </summary>
    [Theory]
    [InlineData(false, 23.9f, true)]
    [InlineData(false, 24, false)]
    [InlineData(true, 24, true)]
    [InlineData(true, 24.1f, false)]
    public void APieceSticksOnlyWhenNearEnough(bool solo, float gap, bool sticks) =>
        Play.Fresh(game =>
        {
            var (stage, _) = ShowRow(solo);
            var piece = CombinePieceWrapper.All[1];
            // Solo pieces are measured against their own place in the row. Otherwise b is measured
            // against a, which waits at (50, 50), so its right place is 50 further along.
            var place = solo ? new Vector2(150, 200) : new Vector2(100, 50);

            Carry(game, stage, "b", place + new Vector2(gap, 0));

            // Sticking shows differently in each mode: as membership of a group, or as a piece
            // that can no longer be picked and has no group.
            Assert.Equal(sticks && !solo, piece.group is not null);
            Assert.Equal(sticks && solo, !piece.CanPick());
        });

    [Fact]
    public void GroupsMergeAnywhereAndGlideHomeInTheirOwnLayers() =>
        Play.Fresh(game =>
        {
            var (stage, events) = ShowRow();
            // The place beside a is (100, 50), so b is 10 off and joins; d meets c exactly in the
            // next step, which makes two separate groups.
            Carry(game, stage, "b", new Vector2(110, 50));
            Carry(game, stage, "d", new Vector2(100, 350));
            Assert.Equal(2, CombineGrouper.lstGroup.Count);

            // Dragging one member carries the other along at its proper distance of 50.
            Carry(game, stage, "a", new Vector2(200, 100));
            Fixture.AssertNear(new Vector2(250, 100), stage.Find("b")!.Position);

            // c comes to lie 50 to the right of b, so the groups merge away from home. The pass is
            // reported at once, the end effect only after the glide.
            Carry(game, stage, "c", new Vector2(300, 100));
            Assert.Single(CombineGrouper.lstGroup);
            Assert.Equal(["passed"], events);

            game.Wait(1.1);
            Assert.Equal(["passed", "end"], events);
            AssertSolved(stage);
        });

    [Fact]
    public void AJoinedPieceSettlesExactlyBesideThePieceInHand() =>
        Play.Fresh(game =>
        {
            var (stage, _) = ShowRow();

            // Far from their places, so that only the join moves anything, and at the moment of the snap.
            game.Press(stage.Find("b")!.Position);
            // The place beside a is (100, 50), so b is off by (12, 10), about 15.6 and within
            // reach. The waiting piece moves to the one in hand, not the reverse.
            game.Move(new Vector2(112, 60));

            Fixture.AssertNear(new Vector2(62, 60), stage.Find("a")!.Position);
            Fixture.AssertNear(new Vector2(112, 60), stage.Find("b")!.Position);
        });

    /// <summary>
    /// The pieces are dropped 17 to the right of, left of, below and above their places, each
    /// inside the limit of 24.
    /// </summary>
    [Fact]
    public void PiecesLetGoNearTheirPlacesInAnyDirectionSettleThereAndWin() =>
        Play.Fresh(game =>
        {
            var (stage, events) = ShowRow();

            // Each is within reach of its own place, but neighbours lie 34 apart from where they belong beside
            // each other; the second is let go while the first is still on its way.
            Carry(game, stage, "a", new Vector2(117, 200));
            Carry(game, stage, "b", new Vector2(133, 200));
            Carry(game, stage, "c", new Vector2(200, 217));
            game.Wait(0.3);
            // The three settled pieces already form one group, but nothing is reported while d is
            // missing.
            Assert.Single(CombineGrouper.lstGroup);
            Assert.Empty(events);

            Carry(game, stage, "d", new Vector2(250, 183));
            game.Wait(1.5);
            Assert.Equal(["passed", "end"], events);
            AssertSolved(stage);
        });

    [Fact]
    public void OnlyLoosePiecesWiggle() =>
        Play.Fresh(game =>
        {
            var (stage, _) = ShowRow();
            var piece = stage.Find("c")!;
            Carry(game, stage, "b", new Vector2(100, 50));

            game.Press(piece.Position);
            // A piece in hand lies still and is drawn above the others, as the last child.
            Assert.Equal(Vector2.Zero, piece.Offset);
            Assert.Same(piece, stage.Children[^1]);

            game.Release();
            game.Step();
            // Let go without having joined anything, c wiggles again with an offset of length 5,
            // while a, now in a group with b, stays still.
            Assert.Equal(5, piece.Offset.Length(), 2);
            Assert.Equal(Vector2.Zero, stage.Find("a")!.Offset);
        });

    [Fact]
    public void TheAutomaticFinishRunsOnceAndLowersThePieceInHand() =>
        Play.Fresh(game =>
        {
            var (stage, events) = ShowRow();
            Carry(game, stage, "b", new Vector2(100, 50));
            game.Press(stage.Find("c")!.Position);

            // One group and two loose pieces: 0.1 + 3 x 0.2 + 1 seconds.
            CombinePieceWrapper.AutoFinish(1);
            game.Wait(1.6);
            // Called 0.1 s before the finish is due; a restart would push the events well past the
            // next check, and a second run would add more of them.
            CombinePieceWrapper.AutoFinish(1);
            game.Move(Vector2.Zero);
            Assert.Empty(events);

            game.Wait(0.15);
            // Here the end effect comes before the pass, the reverse of a win by hand.
            Assert.Equal(["end", "passed"], events);
            game.Wait(3);
            Assert.Equal(2, events.Count);
            AssertSolved(stage);
        });

    /// <summary>
    /// The page class must be bound before Show creates the page. The wrapper's mode and callbacks
    /// are static, so each is set anew for the test.
    /// </summary>
    private static (Component Stage, List<string> Events) ShowRow(bool solo = false)
    {
        List<string> events = [];
        Packages.Bind("ui://Test/Page", () => new CombineGameFrame());
        CombineFinger.inst.Init();
        CombinePieceWrapper.isSoloMode = solo;
        CombinePieceWrapper.calleeOnGamePassed = () =>
        {
            events.Add("passed");
            // Touch handling ends with the pass, so later touches cannot drag the finished pieces.
            CombineFinger.inst.Dispose();
        };
        CombinePieceWrapper.calleePlayEndEffect = () => events.Add("end");
        return (Fixture.Show(Row), events);
    }

    /// <summary>Moves a piece in one step, so that it meets nothing on the way.</summary>
    private static void Carry(HeadlessGame game, Component stage, string name, Vector2 to)
    {
        // Pressing at the piece's own centre makes it the nearest one, so the movement puts that
        // centre exactly on the target.
        game.Press(stage.Find(name)!.Position);
        game.Move(to);
        game.Release();
    }

    private static void AssertSolved(Component stage)
    {
        // Picking a piece moves it to the end of the children, so alphabetical order proves that
        // the layers were restored. The expected centres are x = 100, 150, 200 and 250.
        Assert.Equal(["a", "b", "c", "d"], stage.Children.Select(piece => piece.Name));
        foreach (var (index, piece) in stage.Children.Index())
            Fixture.AssertNear(new Vector2(100 + 50 * index, 200), piece.Position);
    }
}

/*
 * Checks which widget a touch finds and who hears of it afterwards. Markup is shown at known
 * coordinates, the game then plays taps, drags and presses, and listeners write to a list or
 * counter whose content and order are compared. Several tests add a listener that throws, and
 * announce it with ExpectError, to prove that the remaining handling still takes place.
 */
namespace Doodlehouse.Tests.Toolkit;

public class TouchTests
{
    [Fact]
    public void ATouchLandsOnTheTopmostShapeThatTakesIt() =>
        Play.Fresh(_ =>
        {
            // The floor lies under the other shapes, so a touch that a shape refuses shows up as
            // "floor" instead of null. Only (500, 500) lies outside it.
            Fixture.Show(
                """
                <rect name="floor" size="400"/>
                <ellipse name="round" size="100"/>
                <rect name="turned" center="200,50" size="100,10" rotation="90"/>
                <rect name="numb" xy="300,0" size="100" touchable="false"/>
                <rect name="hidden" xy="300,0" size="100" visible="false"/>
                <group xy="0,200" size="50" clip="true"><rect name="clipped" size="100"/></group>
                <group xy="200,200" size="100" mask="hole" reverseMask="true">
                  <rect name="masked" size="100"/><rect name="hole" size="50"/>
                </group>
                """
            );

            (int X, int Y, string? Name)[] cases =
            [
                (50, 50, "round"),
                (5, 5, "floor"),
                (200, 90, "turned"),
                (240, 50, "floor"),
                (350, 50, "floor"),
                (25, 225, "clipped"),
                (75, 225, "floor"),
                (275, 275, "masked"),
                (225, 225, "floor"),
                (500, 500, null),
            ];
            // Some points separate the real shape from its plain box: (5, 5) is in the box of the
            // circle but 64 units from its centre, and the turned bar covers y 0 to 100, so (200,
            // 90) hits it and (240, 50) does not. In the reversed mask (225, 225) falls in the
            // hole.
            Assert.Equal(cases, cases.Select(spot => spot with { Name = Stage.HitTest(new(spot.X, spot.Y))?.Name }));
        });

    [Fact]
    public void EventsBubbleUntilStoppedButTheStageHearsEveryTouch() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show("<group name='box' size='100'><rect name='dot' size='100'/></group>");
            List<string> heard = [];
            page.Find("dot")!.TouchBegan += _ => heard.Add("dot");
            page.Find("box")!.TouchBegan += touch =>
            {
                // Target stays the widget that was touched, although the event is now being heard
                // by its parent.
                heard.Add($"box for {touch.Target.Name}");
                touch.StopPropagation();
            };
            page.TouchBegan += _ => heard.Add("page");
            page.Clicked += _ => heard.Add("page clicked");
            Stage.TouchBegan += _ => heard.Add("stage");

            // Nor does a faulty listener of the stage cost the click.
            Stage.TouchEnded += _ => throw new InvalidOperationException("faulty");
            game.ExpectError("faulty");

            game.Tap(50, 50);

            // The page does not hear the touch begin, because the box stopped it, but it is still
            // clicked: stopping one event does not stop those that follow.
            Assert.Equal(["dot", "box for dot", "stage", "page clicked"], heard);
        });

    [Fact]
    public void ACaptorFollowsTheFingerAndHearsItsEndExactlyOnce() =>
        Play.Fresh(game =>
        {
            var dot = Fixture.Show("<rect name='dot' size='100'/>").Find("dot")!;
            List<string> heard = [];
            dot.TouchBegan += touch => touch.Capture();
            dot.TouchMoved += _ => heard.Add("moved");
            dot.TouchEnded += _ => heard.Add("ended");
            dot.RolledOut += _ => heard.Add("out");
            dot.Clicked += _ => heard.Add("clicked");

            // The dot ends at x 100, so this drag leaves it. Capture still brings it the move and
            // the end, but there is no click.
            game.Drag(new(90, 50), new(110, 50), seconds: 0);
            game.Tap(50, 50);
            game.Press(new(50, 50));
            // Pausing takes the finger away while it is down. The dot hears an end and a roll out,
            // but no click, and no touch may remain counted.
            game.SetPaused(true);

            Assert.Equal(["out", "moved", "ended", "ended", "clicked", "out", "ended", "out"], heard);
            Assert.Equal(0, Stage.TouchCount);
        });

    [Fact]
    public void DraggingMovesAWidgetInAScaledParentAndSurvivesAFaultyListener() =>
        Play.Fresh(game =>
        {
            var dot = Fixture.Show("<group size='200' scale='2'><rect name='dot' size='50'/></group>").Find("dot")!;
            dot.TouchEnded += _ => throw new InvalidOperationException("faulty");
            dot.Clicked += _ => Assert.Fail("A drag is no click.");
            dot.Draggable = true;
            game.ExpectError("faulty");

            // The parent's scale of 2 halves the way of the finger: 40 units become 20, and 100
            // become 50. The second drag works only if the exception at the end of the first one
            // left no drag behind.
            game.Drag(new(20, 20), new(60, 20));
            game.Drag(new(60, 20), new(60, 120));

            Fixture.AssertNear(new(20, 50), dot.Position);
        });

    [Fact]
    public void AFingerThatCameDownOnTheOverlayNeverReachesTheGame() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show("<rect size='400'/>");
            Stage.Overlay.Add(new Component { Size = new(100), Opaque = true });
            var heard = 0;
            page.TouchEnded += _ => heard++;
            page.RolledOver += _ => heard++;
            Stage.TouchEnded += _ => heard++;

            // The finger leaves the overlay's 100 units and is lifted above the page. The touch
            // belongs to the overlay from its start, so even the listener on the stage stays
            // silent.
            game.Drag(new(50, 50), new(200, 200));

            Assert.Equal(0, heard);
        });
}

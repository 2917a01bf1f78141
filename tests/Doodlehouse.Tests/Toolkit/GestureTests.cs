/*
 * Drives scrolling and pinching through a headless game: each test builds a page from markup,
 * feeds it fingers and wheel steps, lets game time pass, and reads the resulting position or
 * scale. Order matters, as later input starts from where the earlier left the scroller. Two tests
 * share a list placed between pixels, and compare places in window pixels by multiplying units by
 * Screen.PixelsPerUnit.
 */
namespace Doodlehouse.Tests.Toolkit;

public class GestureTests
{
    [Fact]
    public void AListScrollsByFingerAndWheelWithinItsEndsAndClicksWhatIsUnderTheFinger() =>
        Play.Fresh(game =>
        {
            var list = Fixture
                .Show(
                    "<list name='list' size='100,300' item='ui://Test/Row' count='10' layout='column' scroll='vertical'/>",
                    "<component name='Row' kind='button' size='100'/>"
                )
                .Child<ListView>("list");
            List<int> clicked = [];
            list.ItemClicked += item => clicked.Add(list.IndexOf(item));

            // The finger drags 200 units up and rests before it lifts, so no fling is added. The
            // tap at 50 then meets the content at 250, in row 2 of 100 units each.
            game.Press(new(50, 250));
            game.Slide(new(50, 50));
            game.Wait(0.2);
            game.Release();
            game.Wait(1);
            game.Tap(50, 50);
            Assert.Equal([2], clicked);

            // Released while moving, the list runs on: 200 plus the 100 dragged is 300, so 350 or
            // more shows the fling. The end is 10 x 100 - 300 = 700.
            game.Drag(new(50, 250), new(50, 150), seconds: 0.1);
            game.Wait(1);
            Assert.InRange(list.Scroller!.Position, 350, 700);

            game.Wheel(new(50, 50), -20);
            game.Wait(1);
            Assert.Equal(700, list.Scroller.Position);

            // Four rows leave 400 - 300 = 100 to scroll, and the position is brought back to that
            // with no wait.
            list.Count = 4;
            Assert.Equal(100, list.Scroller.Position);
        });

    [Fact]
    public void AFlickOrAWheelComesToRestWithTheContentOnAWholeWindowPixel() =>
        Play.Fresh(game =>
        {
            var list = ShowListBetweenPixels(game);

            float ContentStart() => (list.GlobalPosition.Y - list.Scroller!.Position) * Screen.PixelsPerUnit;

            game.Drag(new(50, 280), new(50, 120), seconds: 0.1);
            game.Wait(1.5);
            // Stopping at an end would not show where a fling settles by itself, so both ends are
            // ruled out.
            Assert.InRange(list.Scroller!.Position, 1, list.Scroller.Range - 1);
            Assert.Equal(MathF.Round(ContentStart()), ContentStart(), 0.001f);

            game.Wheel(new(50, 100), -1);
            game.Wait(1);
            Assert.Equal(MathF.Round(ContentStart()), ContentStart(), 0.001f);
        });

    [Fact]
    public void ContentThatMovesOnWholePixelsLiesOnThemInEachFrameItMovesAndWhereItIsOnceItStands() =>
        Play.Fresh(game =>
        {
            var list = ShowListBetweenPixels(game);
            var scroller = list.Scroller!;
            scroller.MovesOnWholePixels = true;
            var first = list.Children[0];

            // The first row starts the content, so its place is what is shown, while Exact follows
            // from the scroller's position, which keeps its fraction.
            float Shown() => first.GlobalPosition.Y * Screen.PixelsPerUnit;
            float Exact() => (list.GlobalPosition.Y - scroller.Position) * Screen.PixelsPerUnit;
            void AssertOnWholePixel()
            {
                Assert.Equal(MathF.Round(Shown()), Shown(), 0.001f);
                Assert.InRange(Shown() - Exact(), -0.5f, 0.5f);
            }

            game.Press(new(50, 280));
            foreach (var y in new[] { 261.3f, 230.9f, 187.6f })
            {
                game.Move(new(50, y));
                AssertOnWholePixel();
            }

            // The finger holds still, between pixels.
            game.Step(2);
            Assert.Equal(Exact(), Shown(), 0.001f);
            // Were the exact place a whole pixel by chance, the equality above would prove
            // nothing.
            Assert.True(MathF.Abs(Exact() - MathF.Round(Exact())) > 0.01f, $"{Exact()} is on a whole pixel.");

            game.Release();
            game.Wheel(new(50, 100), -1);
            for (var frame = 0; frame < 10; frame++)
            {
                game.Step();
                AssertOnWholePixel();
            }
        });

    [Fact]
    public void TwoFingersOrTheWheelPinchOnlyWhileMultiTouchIsOn() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show("<rect size='400'/>");
            var pinch = new PinchGesture(page);
            List<float> scales = [];
            pinch.Ended += _ => scales.Add(MathF.Round(pinch.Scale, 2));

            foreach (var multiTouch in new[] { true, false })
            {
                Input.MultiTouch = multiTouch;
                game.Press(new(100, 100));
                game.Press(new(200, 100), finger: 1);
                game.Slide(new(350, 100), finger: 1);
                game.Release(finger: 1);
                game.Release();
                game.Wheel(new(100, 100), 1);
                game.Wheel(new(100, 100), -30);
            }

            // Fingers 100 apart move to 250, a scale of 2.5. Each wheel turn is a pinch of its own
            // from 1, and thirty steps back end at 0.1. The pass with MultiTouch off adds nothing.
            Assert.Equal([2.5f, 1.1f, 0.1f], scales);
        });

    /// <summary>A long list, in a window whose pixels are not whole units, placed and filled so that most positions lie between them.</summary>
    private static ListView ShowListBetweenPixels(HeadlessGame game)
    {
        game.Resize(611, 1093);
        // The rows make 40 x 37 = 1480 units, leaving 1180 to scroll.
        return Fixture
            .Show(
                "<list name='list' xy='0,33' size='100,300' item='ui://Test/Row' count='40' layout='column' scroll='vertical'/>",
                "<component name='Row' kind='button' size='100,37'/>"
            )
            .Child<ListView>("list");
    }
}

/*
 * Feeds simulated fingers and keys to the gesture helpers and checks where pictures, lists and
 * lines end up. Each test runs inside Play.Fresh, and most build their widgets from inline markup
 * with Fixture.Show, then press, move or drag through the game object. The expected numbers follow
 * from the sizes and positions in that markup, so the two must be changed together. Two tests use
 * no input: they query gear values and pixel hits directly.
 */
using Doodlehouse.Game.Framework.UI;
using Doodlehouse.Tests.Toolkit;

namespace Doodlehouse.Tests.Game.Framework;

public class TouchProxyTests
{
    /// <summary>
    /// The cases sit on both sides of the limits: 18 frames tap and 19 do not, an offset of 19.9
    /// taps and 20 does not. The diagonal case is about 28 units long and still taps, so the limit
    /// holds for each axis and not for the distance.
    /// </summary>
    [Theory]
    [InlineData(18, 0, 0, true)]
    [InlineData(19, 0, 0, false)]
    [InlineData(2, 19.9, -19.9, true)]
    [InlineData(2, 20, 0, false)]
    public void AQuickTapIsShortAndStill(int frames, float dx, float dy, bool taps) =>
        Play.Fresh(game =>
        {
            Vector2? tapped = null;
            var pad = Fixture.Show("<rect name='pad' xy='50,50' size='300'/>").Child<Graph>("pad");
            using var proxy = new AgileClickProxy(pad, calleeClicked: position => tapped = position);

            game.Press(new(150, 150));
            game.Move(new(150 + dx, 150 + dy));
            // Press and Move account for the other two frames, so the shortest case steps zero
            // more.
            game.Step(frames - 2);
            game.Release();

            Assert.Equal(taps, tapped is not null);
            // The reported position is relative to the pad: a press at 150 on a pad at 50 gives
            // 100. Without a tap both sides are the default and the comparison passes trivially.
            Fixture.AssertNear(taps ? new(100 + dx, 100 + dy) : default, tapped ?? default);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AZoomedPictureKeepsCoveringItsFrame(bool anchored) =>
        Play.Fresh(game =>
        {
            // At scale 2 the picture covers 800 by 600 over a 400 by 300 frame, so its left edge
            // may lie between -400 and 0 and its top between -300 and 0. The off-centre pivot
            // makes position and top left corner differ in the anchored and unanchored cases.
            var picture = Fixture
                .Show(
                    $"<rect name='p' size='400,300' scale='2' pivot='0.25,0.5' anchor='{anchored.ToString().ToLower()}'/>"
                )
                .Child<Graph>("p");
            using DragProxyBase proxy = anchored
                ? new DragProxy(picture, _ => { })
                : new OldDragProxy(picture, _ => { });
            proxy.UpdateDragBorder(new Rect(0, 0, 400, 300));

            // The first drag pulls away from the frame's corner and is held at 0,0. The second
            // stays inside the range and moves by exactly -30,-10. The third would reach -730,-510
            // and is stopped at -400,-300.
            game.Drag(new(10, 10), new(700, 900));
            Assert.Equal(new Rect(0, 0, 800, 600), picture.GlobalBounds);
            game.Drag(new(390, 290), new(360, 280));
            Fixture.AssertNear(new(-30, -10), picture.GlobalBounds.Position);
            game.Drag(new(700, 500), new(0, 0));
            Assert.Equal(new Rect(-400, -300, 800, 600), picture.GlobalBounds);
        });

    [Fact]
    public void ASecondFingerHaltsTheDragAndFixesThePinchsMiddle() =>
        Play.Fresh(game =>
        {
            var picture = Fixture.Show("<rect name='p' xy='10,20' size='700'/>").Child<Graph>("p");
            using var drag = new DragProxy(picture, _ => { });
            using var pinch = new OrvPinchGesture(picture);

            game.Press(new(110, 120));
            game.Press(new(310, 520), finger: 1);
            // The first finger moves while the second is down, so the picture must stay put. The
            // middle was fixed when the second finger landed: (110,120) and (310,520) average to
            // (210,320), which is (200,300) from the picture's corner.
            game.Slide(new(50, 50));

            Assert.Equal((new Vector2(10, 20), new Vector2(200, 300)), (picture.Position, pinch.posMid));
        });

    [Fact]
    public void AuthoredValuesAreReadWithoutTurningThePage() =>
        Play.Fresh(_ =>
        {
            var page = Fixture.Show(
                """
                <controller name='c' pages='3'/>
                <use name='item' src='ui://Test/Tag' xy='5,6' rotation='45' icon='ui://Test/Tag' fontSize='3'>
                  <on page='c:1' xy='50%,25%' rotation='10' icon=''/>
                </use>
                <use name='bare' src='ui://Test/Tag'/>
                """,
                "<component name='Tag' kind='label' size='10'/>"
            );
            var item = page.Child<Label>("item");
            var (position, rotation) = (
                item.FindGear(WidgetProperty.Position)!,
                item.FindGear(WidgetProperty.Rotation)!
            );

            // Page 1 has its own xy, whose percentages resolve to 200 and 100. Page 2 has none and
            // falls back to the authored 5,6.
            Assert.Equal([new(200, 100), new(5, 6)], new[] { position.OrvHackFetchXY(1), position.OrvHackFetchXY(2) });
            // Unlike position, rotation does not fall back to the authored value: page 2 answers 0
            // and not 45.
            Assert.Equal((10f, 0f), (rotation.OrvHackFetchRotate(1), rotation.OrvHackFetchRotate(2)));
            Assert.Equal("ui://Test/Tag", GearIconUtil.FetchUrl(item, 1));

            GLabelCustomPropertyUtils.FetchTitleInfo(item, out var title, out var color);
            // Overwrites color, so the assertion below checks the colour of the bare label, not of
            // the item.
            GLabelCustomPropertyUtils.FetchTitleInfo(page.Child<Label>("bare"), out var bareTitle, out color);
            Assert.Equal(
                (3, null, "", Color.Black),
                (GLabelCustomPropertyUtils.FetchFontSize(item), title, bareTitle, color)
            );
        });

    [Fact]
    public void ThePixelHitTestFollowsScaleAndDensity() =>
        Play.Fresh(_ =>
        {
            var loader = Stage.Root.Add(
                new Loader
                {
                    Size = new(200, 200),
                    Scale = new(2),
                    Texture = Bench.Pixels(2, Color.Clear, Color.Black),
                }
            );
            bool Hits(float x, float y) => GLoaderBaseHitTest.HitTest(loader, new(x, y));

            // At scale 2 the loader spans 400 units. x 300 lands on the black pixel and x 100 on
            // the clear one, while y 50 misses because the two pixels side by side do not fill the
            // square's height.
            Assert.Equal((true, false, false), (Hits(300, 200), Hits(100, 200), Hits(300, 50)));
            loader.Visible = false;
            Assert.False(Hits(300, 200));
        });

    [Fact]
    public void AListFollowsTheFingerAndCoastsOn() =>
        Play.Fresh(game =>
        {
            var list = Fixture.Show("<rect size='400,5000'/>");
            using var finger = new VListFinger();
            finger.InitGesture(list);

            // The finger travels 300 units in half a second, and the list follows one to one while
            // it is held.
            game.Drag(new(200, 390), new(200, 90), seconds: 0.5);
            Assert.Equal(300, list.Scroller!.Position, 1.0);
            game.Wait(1);

            // 600 units a second: the root rounds to 24, and half its square is the way.
            Assert.Equal(300 + 288, list.Scroller.Position, 1.0);
        });

    [Fact]
    public void TheFirstFingerAloneDrawsALine() =>
        Play.Fresh(game =>
        {
            var drawer = new TouchDrawer();
            Scenes.Add(drawer);
            InputManager.inst.onTouchMove += drawer.AppendPos;
            game.Step();

            game.Press(new(0, 100));
            game.Press(new(0, 300), finger: 1);
            // The second finger moves first, so the drawer has to choose by finger and not by
            // whichever moves earliest.
            game.Slide(new(200, 300), finger: 1);
            game.Slide(new(200, 100));

            Assert.Equal(["#000000", "#FFF8EC"], game.ColorsAt((100, 100), (100, 300)));
        });

    [Fact]
    public void TheKeyboardHandsOverItsLineOnEnter() =>
        Play.Fresh(game =>
        {
            List<string?> lines = [];
            var keyboard = new JigsawKeyboard();
            // Opened before it is in the scene, the keyboard still answers its callback, though
            // not with the text it was given. That is the first of the two lines expected below.
            keyboard.OpenKeyboard("too early", lines.Add);
            Scenes.Add(keyboard);
            game.Step();

            keyboard.OpenKeyboard("ca", lines.Add);
            game.Type("t");
            game.Key(Key.Enter);
            game.Step();

            Assert.Equal(["", "cat"], lines);
            Assert.Empty(Stage.Overlay.Children);
        });
}

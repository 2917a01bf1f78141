/*
 * Levels in which a dragged shadow must be brought to the place of a hidden item. The tests work
 * through the current layer: imgMask is the shadow that follows the finger and imgItem marks where
 * it belongs. Once the shadow is close enough the layer takes it over, shows the found item and
 * moves on to the next. BelowItsPlace turns a distance from that spot into stage coordinates, so
 * the tests depend on distances and not on the layout of a level.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.Combiner;
using Doodlehouse.Tests.Toolkit;

namespace Doodlehouse.Tests.Game.Games.Matching;

public class CombineHideTests
{
    /// <summary>
    /// Positions among the levels of this kind, as StartAt takes them.
    /// </summary>
    private const int Grocer = 2;
    private const int NightJungle = 4;

    /// <summary>
    /// Looked up on each use, so it follows the current level; it can be used only after StartAt
    /// has shown one.
    /// </summary>
    private static UICmbHideLayer Layer => UICmbHideLayer.inst!;

    [Fact]
    public void AShadowFollowsAFingerAnywhereAndIsTakenOverWithinTwentyUnitsOfItsPlace() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.CMB_HIDE, Grocer);
            var first = UICmbHideItem.itemCur!;

            game.Press(Layer.LocalToGlobal(new Vector2(60, 860)));
            // The finger is far from the shadow, which keeps that offset while dragged. Adding the
            // grip to a target puts the shadow's centre, not the finger, on the target.
            var grip = Stage.TouchPosition - Layer.imgMask.GlobalCenter;
            game.Move(BelowItsPlace(20.5f) + grip);
            // At 20.5 units even a full second of resting does not trigger the takeover.
            game.Wait(1);
            Assert.True(Layer.IsDraggable);
            Assert.False(first.Visible);

            game.Move(BelowItsPlace(19.5f) + grip);
            // The shadow was taken over at 19.5, so moving the finger 300 away no longer pulls it
            // along.
            game.Move(BelowItsPlace(300) + grip);
            Assert.InRange(Vector2.Distance(Layer.imgMask.Position, Layer.imgItem.Position), 0, 20);
            game.Release();
            game.Wait(0.9);

            Assert.True(first.Visible);
            // The item in turn has changed, and the backdrop has taken its authored title colour.
            Assert.Equal(2, UICmbHideItem.itemCur!.Authored!.FontSize);
            Assert.Equal(UICmbHideItem.itemCur.Authored.TitleColor, Layer.imgBg.Color);
        });

    [Fact]
    public void AShadowCannotBeLostBeyondThePicture() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.CMB_HIDE, Grocer);

            game.Drag(Layer.LocalToGlobal(new Vector2(20, 20)), Layer.LocalToGlobal(new Vector2(660, 880)));

            // The drag of (640, 860) would carry the shadow further, but its centre stops at the
            // layer's bottom right corner.
            Assert.Equal(Layer.Size, Layer.imgMask.Position + Layer.imgMask.Size / 2);
        });

    [Fact]
    public void TappingTheHintMarkRevealsOneItemHoweverOftenItIsTapped() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.CMB_HIDE, Grocer);
            var mark = ((UICmbHideLayerGameFrame)game.Level.contentPane).imgTips;

            game.TakeHint();
            // Resizing moves the layout, and the mark must still sit on the item's place
            // afterwards.
            game.Resize(720, 1560);
            game.Wait(0.1);
            Assert.InRange(Vector2.Distance(mark.GlobalCenter, BelowItsPlace(0)), 0, 1);
            game.TapOn(mark);
            // The second tap comes while the first is still being carried out; it must neither
            // reveal another item nor count as another hint.
            game.TapOn(mark);
            game.Wait(2);

            Assert.False(mark.Visible);
            Assert.Single(game.Level.Descendants().OfType<UICmbHideItem>(), item => item.Visible);
            Assert.Equal(1, game.Level.gamingInfo!.cntUseTips);
        });

    [Fact]
    public void AShadowIsAWindowOnTheLevelsOwnPictureAndTheEndIsShownForTwoSeconds() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.CMB_HIDE, NightJungle);
            var waterfall = Layer.LocalToGlobal(new Vector2(385, 330));
            var night = Redness();

            // Gripped by its centre, the shadow ends centred on the waterfall, and the same pixel
            // is compared before and after.
            game.Drag(Layer.imgMask.GlobalCenter, waterfall);
            Assert.True(Redness() > 2 * night);
            game.Solve();
            Assert.False(Layer.Visible);
            // Checks at 1.9 and 2.1 s bracket the two seconds for which the finished picture stays
            // uncovered.
            game.Wait(1.9);
            Assert.False(game.IsSettling);
            game.Wait(0.2);
            Assert.True(game.IsSettling);

            float Redness() => Color.Parse(game.ColorsAt(((int)waterfall.X, (int)waterfall.Y)).Single()).R;
        });

    private static Vector2 BelowItsPlace(float distance) =>
        Layer.LocalToGlobal(Layer.imgItem.Position + Layer.imgItem.Size / 2 + new Vector2(0, distance));
}

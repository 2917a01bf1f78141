/*
 * Plays the house tutorial by touch in a headless game. A test enters the house with chosen
 * passes, coins and guide marks, opens slots or unlocks a room, and waits for windows or guide
 * steps to come up. TapOn takes a widget, while Tap takes a bare point, which lets a test touch
 * the screen without naming what lies there. The outcome is read from the guide's state, or from
 * whether the wanted window or level can still be reached.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.House.Guide;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Game.UI.Home;
using static Doodlehouse.Game.House.Model.HOUSE_ROOM_TYPE;

namespace Doodlehouse.Tests.Game.House;

/// <summary>A step lets only one touch through, so it must never ask for one that cannot be made.</summary>
public sealed class HouseTutorialTests
{
    private const string NothingLearnt = "1000";

    /// <summary>
    /// Looked up at each use, so it gives the button of the slot as it is then. The parlour's first
    /// slot must exist by that time, or the lookup throws.
    /// </summary>
    private static Widget FirstButton => UIHouseSlotProxy.FetchSlotByOrder(PARLOR, 1)!.itemSlot.btnBuy;

    [Fact]
    public void APlayerWhoCannotPayCanGoAndEarnTheCoins() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 8, coins: 99, NothingLearnt, PARLOR);
            game.TapFloor(PARLOR);
            game.TapOn(FirstButton);
            game.WaitForGuide(GUIDE_ID.CLK_ITEM);
            game.TryOut(game.Picker.item0);
            // Trying an item on ends the guiding, so the price button below can be tapped freely.
            Assert.False(game.IsGuiding);

            game.TapOn(game.Picker.item0.btnBuy);
            var ask = (UIHomeMoreCoinAskFrame)game.WaitFor(WindowId.MORE_COIN_ASK);
            game.Wait(1);
            game.TapOn(ask.btnConfirm);
            game.WaitForLevelStart();

            // The coins are still 99, so asking for the price took nothing.
            Assert.Equal(99, game.Coins);
            Assert.Equal("1110", Prefs.GetString(PrefsDef.GUIDE_MARK));
        });

    [Fact]
    public void APriceTappedBeforeTheSecondStepLeavesItsWindowInReach() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 8, coins: 0, NothingLearnt, PARLOR);
            game.TapFloor(PARLOR);
            // Taps the bare point and waits only a quarter of a second, so that the price is
            // touched before the second step comes up.
            game.Tap(FirstButton.GlobalCenter);
            game.Wait(0.25);
            game.Tap(game.Picker.item0.btnBuy.GlobalCenter);
            var ask = (UIHomeMoreCoinAskFrame)game.WaitFor(WindowId.MORE_COIN_ASK);
            game.Wait(1);

            game.TapOn(ask.btnConfirm);
            game.WaitForLevelStart();
        });

    [Fact]
    public void AnotherRoomsBuildUpDoesNotPointAtTheHiddenParlour() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 30, coins: 0, NothingLearnt, PARLOR);
            game.TapOn(game.House.btnUnlockRoom);
            // Carries the clock past the kitchen's building time, so that its build-up can play.
            game.Skip(TimeSpan.FromHours(1));
            game.WaitForBuildUp(KITCHEN);
            game.Wait(1);

            Assert.False(game.IsGuiding);
        });

    [Fact]
    public void AnOfferThatWasOpenedJustBeforeAStepMakesWayForIt() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 30, coins: 300, NothingLearnt);
            game.TapOn(game.House.btnUnlockRoom);
            game.Tap(game.House.btnUnlockRoom.GlobalCenter);
            // Opened straight through the window manager, so the offer is already there when the
            // step arrives.
            WindowManager.Open(WindowId.BUILD_ASK, KITCHEN);
            game.WaitForGuide(GUIDE_ID.CLK_SLOT);
            game.TapOn(FirstButton);

            Assert.True(GuideUtil.HasFinished(GUIDE_ID.CLK_SLOT));
        });

    [Fact]
    public void TheFirstTargetStaysInReachAfterADoubleTapAndAResize() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 8, coins: 300, NothingLearnt);
            game.TapOn(game.House.btnUnlockRoom);
            game.Tap(game.House.btnUnlockRoom.GlobalCenter);
            game.WaitFor(WindowId.EXPEND_ASK);
            game.WaitForGuide(GUIDE_ID.CLK_SLOT);
            // The resize comes after the step has appeared, so the step's target has to follow the
            // button to its new place.
            game.Resize(720, 1560);
            game.Wait(1);
            game.TapOn(FirstButton);

            Assert.True(GuideUtil.HasFinished(GUIDE_ID.CLK_SLOT));
        });
}

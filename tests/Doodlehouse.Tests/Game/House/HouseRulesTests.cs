/*
 * Checks the rules behind the house: when it is offered, in which order finished rooms open, and
 * which price lists stop the content build. The first two run in a headless game with prepared
 * coins and progress, the last in a ContentWorkshop without any game.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Tests.Tools;
using static Doodlehouse.Game.House.Model.HOUSE_ROOM_TYPE;

namespace Doodlehouse.Tests.Game.House;

public sealed class HouseRulesTests
{
    /// <summary>
    /// Nine passes show the house during a level, whatever the coins. At the end of a level 299
    /// coins are enough after eight passes, while after nine 300 are too few and 301 will do; an
    /// owned parlour ends that offer.
    /// </summary>
    [Theory]
    [InlineData(7, 999, false, false, false)]
    [InlineData(8, 299, false, false, true)]
    [InlineData(9, 300, false, true, false)]
    [InlineData(9, 301, false, true, true)]
    [InlineData(9, 0, true, true, false)]
    public void TheHouseIsOfferedWhenAVisitIsWorthIt(
        int passes,
        int coins,
        bool hasParlor,
        bool inHud,
        bool atLevelEnd
    ) =>
        Play.Fresh(game =>
        {
            Prefs.SetInt(PrefsDef.COIN_CNT, coins);
            game.StartAt(passes + 1);
            if (hasParlor)
                HouseModel.inst.OnRoomUnlock(PARLOR);

            Assert.Equal(inHud, HouseDataUtil.CanShowHouseInGame());
            Assert.Equal(atLevelEnd, HouseDataUtil.IsDiamondEnough2Unlock());
            DailyResetModel.inst.OnShowHouseInSettleOnce();
            // Holds for all rows: once the offer has been shown it is not repeated, even if it was
            // due a line earlier.
            Assert.False(HouseDataUtil.IsDiamondEnough2Unlock());
        });

    [Fact]
    public void FinishedRoomsWaitUntilThePlayerIsOutsideAndComeLowestFirst() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 60, coins: 0, HouseMoves.TutorialDone, PARLOR);
            // The two taps start the kitchen and then the garden, both free of coins at 60 passes.
            game.TapOn(game.House.btnUnlockRoom);
            game.TapOn(game.House.btnUnlockRoom);
            Assert.False(game.House.btnUnlockRoom.comRed.IsLit);
            game.Wait(1);
            game.TapFloor(PARLOR);
            // Two hours are more than the kitchen's 30 minutes and the garden's 60, so both are
            // due, and only the player's stay in the parlour holds them back.
            game.Skip(TimeSpan.FromHours(2));
            game.Wait(3);
            Assert.False(HouseDataUtil.IsBuildUp(KITCHEN));

            game.LeaveRoom();
            game.WaitForBuildUp(KITCHEN);
            // Finishing the kitchen takes the player into it, so the garden has to wait until that
            // room is left as well.
            Assert.False(HouseDataUtil.IsBuildUp(GARDEN));
            game.LeaveRoom();
            game.WaitForBuildUp(GARDEN);
        });

    [Theory]
    [InlineData(null, "needs its prices")]
    [InlineData("""{"furnitureInfos": [{"id": 10101, "cntCost": "free"}]}""", "cntCost")]
    [InlineData("""{"furnitureInfos": [{"id": 10101}, {"id": 10101}]}""", "10101 is repeated")]
    public void AFaultyPriceListFailsTheContentBuild(string? config, string message)
    {
        using var content = new ContentWorkshop();
        content.WritePackage("Apartment", "");
        // A null row leaves the file out altogether, which must be reported like a faulty one.
        if (config is not null)
            content.Write("resources/cfg/hourse_info.json", config);

        // Single also rules out follow-up errors: one fault in the list gives one message.
        Assert.Contains(message, Assert.Single(content.Run().Errors).Message);
    }
}

/*
 * Pins down the text in which the house is stored and how HouseModel copes with text that is
 * incomplete, wrong or unreadable. The tests write or read PrefsDef.MY_HOUSE_DATA directly and
 * call Init before they ask the model anything, because Init is what reads the stored text.
 * Remaining building times are exact because they are measured from the fixed starting time in
 * Now.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.House.Model;
using static Doodlehouse.Game.House.Model.HOUSE_ROOM_TYPE;

namespace Doodlehouse.Tests.Game.House;

public sealed class HouseRecordTests
{
    /// <summary>The wall time at which a fresh game starts.</summary>
    private const string Now = "1741773600";
    /// <summary>
    /// The list of rooms is indexed by room type, so a garden, type 2, needs two such entries
    /// before it when the lower rooms are not owned.
    /// </summary>
    private const string Gap = """{"type":0,"lstFurniturePlaced":[],"strUtc":"","isBuildUp":false}""";

    [Fact]
    public void TheStoredTextKeepsItsForm() =>
        Play.Fresh(_ =>
        {
            var house = HouseModel.inst;
            house.Init();
            house.OnUsingFurniture(10101);
            // No room is unlocked yet, so using a piece must change nothing and store nothing.
            Assert.False(Prefs.Has(PrefsDef.MY_HOUSE_DATA));

            house.OnRoomUnlock(GARDEN);
            house.OnBuildUp(GARDEN);
            // Piece 20302 belongs to room 2 and is placed at index 3 of its list, with zeros
            // filling the indexes before it.
            house.OnFurnitureUnlcok(20302);

            // The parlour is now a gap in the list, which must not be taken for a room.
            house.OnBuildUp(PARLOR);
            house.OnUsingFurniture(10101);

            Assert.Equal(
                $$"""{"lstRooms":[{{Gap}},{{Gap}},{"type":2,"lstFurniturePlaced":[0,0,0,20302],"strUtc":"{{Now}}","isBuildUp":true}],"lstFurnitures":[{"id":20302,"strUtcUnlock":"{{Now}}"}]}""",
                Prefs.GetString(PrefsDef.MY_HOUSE_DATA)
            );
            Assert.Equal(20303, house.RdmFetchBoxRwdId());
        });

    /// <summary>
    /// Now is 1741773600 and a garden takes 3600 seconds. A start at 1741770001 is 3599 seconds ago
    /// and leaves 1; a start at 1741860000 lies 86400 ahead and leaves 90000. A missing or
    /// unreadable start counts as now and leaves the full 3600. The result is -1 when the room is
    /// not owned, and also for the first row, which has a piece placed and no start time.
    /// </summary>
    [Theory]
    [InlineData("""{"type":0,"lstFurniturePlaced":[0,20101],"strUtc":""}""", true, -1)]
    [InlineData("""{"type":2,"unknown":1}""", true, 3600)]
    [InlineData("""{"type":2,"strUtc":"soon","lstFurniturePlaced":null}""", true, 3600)]
    [InlineData("""{"type":2,"strUtc":"1741770001"}""", true, 1)]
    [InlineData("""{"type":2,"strUtc":"1741770000"}""", true, 0)]
    [InlineData("""{"type":2,"strUtc":"1741860000"}""", true, 90000)]
    [InlineData("""{"type":4,"strUtc":"1"}""", false, -1)]
    [InlineData("null", false, -1)]
    public void AStoredGardenIsRepairedAndTimed(string garden, bool isUnlocked, int secondsLeft) =>
        Play.Fresh(_ =>
        {
            // The garden goes third because the place in the list decides the room: type 0 there
            // is still read as the garden, while type 4 is rejected.
            Prefs.SetString(PrefsDef.MY_HOUSE_DATA, $$"""{"lstRooms":[{},{},{{garden}}]}""");
            HouseModel.inst.Init();

            Assert.Equal(isUnlocked, HouseModel.inst.HasAchieveRoom(GARDEN));
            Assert.Equal(secondsLeft, HouseDataUtil.FetchBuildRemainingTime(GARDEN));
        });

    [Theory]
    [InlineData("""{"lstRooms":[{"type":1""")]
    [InlineData("""{"lstRooms":7}""")]
    [InlineData("null")]
    public void AnUnreadableRecordOutlivesTheNextSave(string stored) =>
        Play.Fresh(game =>
        {
            Prefs.SetString(PrefsDef.MY_HOUSE_DATA, stored);
            HouseModel.inst.Init();
            // After a failed read the house starts empty, so the parlour is again the first room
            // to build.
            Assert.Equal(PARLOR, HouseDataUtil.FetchNextLayer4Build());
            HouseModel.inst.OnRoomUnlock(PARLOR);

            // Unlocking a room saves over the usual key, so the unreadable text has to be kept
            // under a key of its own.
            Assert.Equal(stored, Prefs.GetString(MyHouseData.UNREADABLE_KEY));
            Assert.Contains(game.Warnings, warning => warning.Contains(MyHouseData.UNREADABLE_KEY));
        });
}

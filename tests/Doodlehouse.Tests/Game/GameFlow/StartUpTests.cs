/*
 * Launch work is spread over frames, and these tests pin down when each part happens relative to
 * the first playable level. Two of them first run a session that stores an unlocked parlour, so
 * the house model of the next session has something to read. StartUntilPlayable loads the main
 * scene and stops once the level reports IsPlaying, the reference point for the checks.
 */
using Doodlehouse.Game;
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.GameFlow.StartUp;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Headless;
using static Doodlehouse.Game.House.Model.HOUSE_ROOM_TYPE;

namespace Doodlehouse.Tests.Game.GameFlow;

public class StartUpTests
{
    [Fact]
    public async Task TheJsonSamplesWarmedAtLaunchStillSuitTheirReaders() => await LaunchJson.WarmAhead();

    [Fact]
    public void TheFirstLevelThatAsksForTheHouseSeesTheStoredOne() => Play.Fresh(StoreAParlour, game =>
        {
            StartUntilPlayable(game);
            Assert.True(HouseModel.inst.HasAchieveRoom(PARLOR));
        });

    [Fact]
    public void TheHouseIsReadInTheFrameAfterTheFirstLevelCanBePlayed() => Play.Fresh(StoreAParlour, game =>
        {
            StartUntilPlayable(game);
            // One frame is enough for the read; the check below then changes the stored data to
            // prove it has happened.
            game.Step();

            // Read already, the house no longer depends on what is stored.
            Prefs.SetString(PrefsDef.MY_HOUSE_DATA, "");
            Assert.True(HouseModel.inst.HasAchieveRoom(PARLOR));
        });

    [Fact]
    public void TheDriverIsWarmedOnlyOnceTheFirstLevelIsShown() =>
        Play.Fresh(game =>
        {
            game.LoadScene(GameScenes.Main);
            var warmedAtLaunch = false;
            game.WaitUntil(() =>
            {
                // Accumulated over all polls, so warming that was on only briefly before the level
                // would still be caught.
                warmedAtLaunch |= Device.WarmsAhead;
                return CollectionGamingWinBase.stageCurGame is { IsPlaying: true };
            });

            Assert.False(warmedAtLaunch);
            game.Step();
            Assert.True(Device.WarmsAhead);
        });

    private static void StoreAParlour(HeadlessGame game)
    {
        game.Start();
        HouseModel.inst.OnRoomUnlock(PARLOR);
    }

    private static void StartUntilPlayable(HeadlessGame game)
    {
        game.LoadScene(GameScenes.Main);
        game.WaitUntil(() => CollectionGamingWinBase.stageCurGame is { IsPlaying: true });
    }
}

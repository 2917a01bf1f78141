/*
 * Starts the game on stored preferences with impossible values and checks that it can still be
 * played. One theory writes the same JSON value under every known key of the preferences file
 * before the game opens, then passes levels until each kind has come up. The other stores house
 * and day records full of one odd number and takes the tour through the parlour. The test class is
 * created anew for each case, so the temporary folder is not shared.
 */
using System.Text.Json.Nodes;
using Doodlehouse.Game.Framework.Language;
using Doodlehouse.Game.Framework.Sound;
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Headless.Monkeying;
using Doodlehouse.Tests.Game.House;

namespace Doodlehouse.Tests.Faults;

/// <summary>Preferences that no play could have stored.</summary>
public sealed class StoredValueTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// Reads the keys by reflection, so a new public field of PrefsDef is covered at once. It has
    /// to be static and hold a string, or the call or the cast throws.
    /// </summary>
    private static IEnumerable<string> Keys =>
        typeof(PrefsDef)
            .GetFields()
            .Select(key => (string)key.GetValue(null)!)
            .Concat([SoundTool.PREFS_KEY_SFX_MUTE, SoundTool.PREFS_KEY_MUSIC_MUTE, LangueModel.PREFS_KEY_LANGUE]);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("\"seven\"")]
    [InlineData("\"-7\"")]
    [InlineData("\"4294967295\"")]
    [InlineData("-1")]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("1e30")]
    [InlineData("null")]
    public void WithEveryKeyHoldingItEachKindIsPlayedAndPaidFor(string json)
    {
        // Parses the value anew for each key, because a JsonNode can have only one parent.
        var stored = new JsonObject(Keys.Select(key => KeyValuePair.Create(key, JsonNode.Parse(json))));
        // One good entry among the odd ones, read back at the end to show that the file was not
        // thrown away as a whole.
        stored["sound key"] = 7;
        File.WriteAllText(Path.Combine(_folder.Path, "preferences.json"), stored.ToJsonString());

        Play.Fresh(new PlayOptions { DataFolder = _folder.Path }, game =>
        {
            game.Start();
            var (passes, coins) = (game.Passes, game.Coins);
            var unplayed = LevelTable.Entries.Select(entry => entry.type).ToHashSet();
            // Kinds may repeat, so this can take more passes than there are kinds; the counter
            // rises with each pass.
            for (; unplayed.Count > 0; passes++)
            {
                unplayed.Remove(game.CurrentKind);
                game.Pass();
            }

            Assert.Equal(passes, StoredProgress.Passes);
            Assert.InRange(coins, 0, game.Coins);
            Assert.Equal(7, Prefs.GetInt("sound key"));
            game.EnterHouse(game.Hud.btnHouse);
            game.ReturnToLevel();
        });
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("2147483647")]
    public void WithEveryNumberOfTheHouseAndTheDayBeingItTheHouseCanBeFurnished(string number) =>
        Play.Fresh(game =>
        {
            var oddRoom = $$"""{"type":N,"lstFurniturePlaced":[N,N],"strUtc":"N"}""";
            var house = $$"""
                {"lstRooms":[{{oddRoom}},{"type":1,"lstFurniturePlaced":[N,N,10199,N],"strUtc":"N"},{{oddRoom}},
                {"type":3,"strUtc":"N"},{"type":4,"strUtc":"N"},null,{"type":6},{"lstFurniturePlaced":[N]}],"lstFurnitures":[{"id":N}]}
                """;
            var day = """{"LoginDay":N,"LastLoginUtc":1,"JoinGameCnt":N,"HasSign":N,"CntShowHouseInSettle":N}""";
            // Comes first, so that the odd records written next are the ones the game finds.
            HouseMoves.StoreHouse(coins: 1000, HouseMoves.TutorialDone);
            // Replaces each capital N, so no property name in these templates may contain one.
            Prefs.SetString(PrefsDef.MY_HOUSE_DATA, house.Replace("N", number));
            Prefs.SetString(PrefsDef.DAILY_RESET, day.Replace("N", number));
            game.StartAt(position: 20);

            Tour.Take(game);

            Assert.Contains(MyHouseData.FetchCache(false)!.lstFurnitures, piece =>
                HouseInfoSet.FetchFurnInfo(piece.id) is not null
            );
        });
}

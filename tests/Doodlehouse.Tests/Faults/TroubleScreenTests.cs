/*
 * Checks the notice that appears when the package of a house screen or of a level is damaged, and
 * the ways from it back to play. Each test installs the damage and a stored house, walks into the
 * damaged place, waits for the shared LevelTrouble.Notice and leaves it by button or by the back
 * key. Play must then go on: in the same level after a house failure, in another level after a
 * level failure.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Tests.Game.House;

namespace Doodlehouse.Tests.Faults;

/// <summary>A damaged package never leaves the player facing a screen with no way on.</summary>
public sealed class TroubleScreenTests
{
    private const string Whale = "CmbPolaWhale";

    [Theory]
    [InlineData("Data/UI/apartment", false, Key.Back)]
    [InlineData("Data/UI/home", false, Key.None)]
    [InlineData("Data/UI/aptparlor", false, Key.Back)]
    [InlineData("Data/UI/cmbpolawhale", true, Key.None)]
    [InlineData("Data/UI/cmbpolawhale", true, Key.Back)]
    public void TheNoticeSaysWhatToDoAndLeadsBackToPlay(string files, bool isLevel, Key leaveBy) =>
        Play.Fresh(new PlayOptions { FailOnError = false }, game =>
        {
            // Positions count from 1 and FindIndex from 0, hence the + 1.
            var whale = LevelTable.Entries.ToList().FindIndex(entry => entry.packName == Whale) + 1;
            DamagedContent.Install(game, files, Damage.Garbled);
            HouseMoves.StoreHouse(1000, HouseMoves.TutorialDone, HOUSE_ROOM_TYPE.PARLOR);
            if (isLevel)
            {
                // Starts one level early, so that pressing next runs into the damaged pack.
                game.StartAt(whale - 1);
                game.Win();
                game.PressNext();
            }
            else
            {
                game.StartAt(whale);
                game.TapOn(game.Hud.btnHouse);
            }

            game.WaitUntil(() => LevelTrouble.Notice is not null);
            var notice = LevelTrouble.Notice!;
            game.Wait(1);
            var texts = notice
                .Descendants()
                .OfType<TextBlock>()
                .Where(text => text.IsShownOnStage)
                .Select(text => text.Text);
            // The texts are a lazy query, run again by the next assertion; nothing may step the
            // game between the two.
            Assert.Single(texts, text => text!.Contains("install it again"));
            Assert.Equal(isLevel, texts.Any(text => text!.Contains("could not be loaded")));
            // Taken while the notice is up, so it includes the win before a damaged level. Leaving
            // the notice adds nothing to it.
            var passes = game.Passes;

            if (leaveBy == Key.None)
                game.TapOn(notice.btnGoOn);
            else
                game.Key(leaveBy);
            game.WaitForLevelStart();

            // A level played in place of a damaged one counts in its place, so the next one comes after both.
            Assert.Null(LevelTrouble.Notice);
            Assert.Equal(isLevel, game.Level.curGameInfo?.packName != Whale);
            game.Win();
            Assert.Equal(passes + 1, game.Passes);
            game.GoNext();
            Assert.Equal(passes + 1, game.Passes);
            Assert.Null(LevelTrouble.Notice);
        });

    [Fact]
    public void TheHouseLeadsBackToTheLevelThatStandsInForADamagedOne() =>
        Play.Fresh(new PlayOptions { FailOnError = false }, game =>
        {
            // One string names both packages, separated by a space.
            DamagedContent.Install(game, "Data/UI/apartment Data/UI/cmbpolawhale", Damage.CutShort);
            HouseMoves.StoreHouse(1000, HouseMoves.TutorialDone, HOUSE_ROOM_TYPE.PARLOR);
            // The zero-based index is used as a position, which gives the level just before the
            // damaged one.
            game.StartAt(LevelTable.Entries.ToList().FindIndex(entry => entry.packName == Whale));
            game.Win();
            game.PressNext();
            game.WaitUntil(() => LevelTrouble.Notice is not null);
            game.TapOn(LevelTrouble.Notice!.btnGoOn);
            game.WaitForLevelStart();
            var standIn = game.Level.curGameInfo;

            game.TapOn(game.Hud.btnHouse);
            // The first notice must be gone by now, or this wait would end on it at once.
            game.WaitUntil(() => LevelTrouble.Notice is not null);
            game.Key(Key.Back);
            game.WaitForLevelStart();

            Assert.Null(LevelTrouble.Notice);
            Assert.Equal(standIn, game.Level.curGameInfo);
        });
}

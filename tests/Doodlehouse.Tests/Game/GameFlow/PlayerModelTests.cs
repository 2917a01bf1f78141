/*
 * Checks what the player's stored data yields after a change, a restart or damage: coins, the
 * install day and the daily login record. Tests with two callbacks run the game twice over the
 * same storage, so the second callback sees only what the first one saved. The others write the
 * stored values themselves before the models read them.
 */
using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Tests.Game.Services;

namespace Doodlehouse.Tests.Game.GameFlow;

public sealed class PlayerModelTests
{
    [Fact]
    public void CoinsAreKeptAndARefusedSpendingChangesAndReportsNothing() =>
        Play.Fresh(
            game =>
            {
                game.StartServices();
                List<object?> changes = [];
                Message.AddListener(MsgType.COIN_CHANGE, changes.Add);

                GameModel.inst.AddCoin(425);
                // 500 is more than the 425 held, so it is refused, and neither the listener nor
                // the analytics may hear of it.
                GameModel.inst.ConsumeCoin(500);
                GameModel.inst.ConsumeCoin(400);

                Assert.Equal([425, -400], changes);
                Assert.Equal(["{'num':400,'type':1}"], game.ParamsSent("use_gold"));
                Assert.True(GameModel.inst.is1stInstall);
            },
            _ =>
            {
                GameModel.inst.InitCfgInfo();
                // 425 - 400 leaves 25, and the second run no longer counts as the first install.
                Assert.Equal((25, false), (GameModel.inst.coin, GameModel.inst.is1stInstall));
            }
        );

    /// <summary>
    /// The owed sum is added at launch and the total capped: 10 + 350 gives 360, while 999,999,990
    /// + 50 stops at MostCoins. The last row would overflow an int if the two were simply added.
    /// </summary>
    [Theory]
    [InlineData(10, 350, 360)]
    [InlineData(999_999_990, 0, 999_999_990)]
    [InlineData(999_999_990, 50, GameModel.MostCoins)]
    [InlineData(int.MaxValue, int.MaxValue, GameModel.MostCoins)]
    public void ALaunchCreditsWhatWasOwedAndEveryTotalSurvivesARestart(int stored, int owed, int credited) =>
        Play.Fresh(
            _ =>
            {
                Prefs.SetInt(PrefsDef.COIN_CNT, stored);
                Prefs.SetInt(PrefsDef.COIN_OWED, owed);
                GameModel.inst.InitCfgInfo();
                // The debt's key must be gone once credited, or the next launch would pay it
                // again.
                Assert.Equal((credited, false), (GameModel.inst.coin, Prefs.Has(PrefsDef.COIN_OWED)));

                // A win at the limit must not be cut back by the next launch.
                GameModel.inst.AddCoin(GlobalDef.NORMAL_COIN_OUT_CNT);
            },
            _ =>
            {
                // Worked out with the same cap, so a balance already at the limit is expected to
                // stay there.
                var earned = Math.Min(credited + GlobalDef.NORMAL_COIN_OUT_CNT, GameModel.MostCoins);
                GameModel.inst.InitCfgInfo();
                Assert.Equal(earned, GameModel.inst.coin);
            }
        );

    // The first run is at 23:00 local time.
    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(2, 2)]
    [InlineData(50, 4)]
    [InlineData(-48, 1)]
    public void TheDailyRecordFollowsTheLocalCalendar(double hoursLater, int day) =>
        Play.Fresh(
            new PlayOptions { UtcOffset = TimeSpan.FromHours(13) },
            game =>
            {
                DailyResetModel.inst.Login();
                // Uses up this day's showing, so the second run needs it again only if a new day
                // has begun.
                DailyResetModel.inst.OnShowHouseInSettleOnce();
                // From 23:00, half an hour stays on day 1, 2 hours reach 01:00 on day 2, and 50
                // hours reach 01:00 on day 4. At an offset of 13 hours the 2-hour case is still
                // the same UTC day, so it tells local dates from UTC ones. A clock set back 48
                // hours leaves the day at 1.
                game.Time.Now += TimeSpan.FromHours(hoursLater);
            },
            _ =>
            {
                DailyResetModel.inst.Login();
                Assert.Equal(
                    (day, day > 1),
                    (DailyResetModel.inst.LoginDay, DailyResetModel.inst.NeedShowHouseInSettle())
                );
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheInstallTimeIsReadAsTextOrAsANumber(bool asNumber) =>
        Play.Fresh(game =>
        {
            // Two days of 86,400 seconds ago; the install day itself counts as 1, so today is day
            // 3.
            var twoDaysAgo = (int)TimeUtils.UtcSecond - 2 * 86400;
            if (asNumber)
                Prefs.SetInt(PrefsDef.INSTALLATION_UTC, twoDaysAgo);
            else
                Prefs.SetString(PrefsDef.INSTALLATION_UTC, $"{twoDaysAgo}");

            GameModel.inst.InitCfgInfo();

            // Both stored forms must be read without a fallback being logged.
            Assert.Empty(game.Warnings);
            Assert.Equal((false, 3), (GameModel.inst.is1stInstall, GameModel.inst.InstallDay));
        });

    [Fact]
    public void StoredValuesThatCannotBeReadAreLoggedAndBegunAgain() =>
        Play.Fresh(game =>
        {
            // Neither value can be parsed: the first is no number and the second is JSON cut off
            // in the middle.
            Prefs.SetString(PrefsDef.INSTALLATION_UTC, "soon");
            Prefs.SetString(PrefsDef.DAILY_RESET, """{"LoginDay":""");

            GameModel.inst.InitCfgInfo();
            DailyResetModel.inst.Login();

            Assert.Equal(2, game.Warnings.Count());
            // The record is fetched from storage, which shows that the fresh one was saved over
            // the damaged one.
            Assert.Equal((1, 1), (GameModel.inst.InstallDay, DailyData.FetchCache()!.LoginDay));
        });
}

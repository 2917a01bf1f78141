/*
 * Follows analytics events from the helpers that collect them to what the local provider has
 * written. Events collected before StartServices are held as text and sent once the services run,
 * so several tests depend on what is done before that call. game.Events gives the sent events in
 * order, and game.ParamsSent gives the parameters of one name. Other tests cover the file the
 * events are written to, a provider that fails its check, and reports that arrive from other
 * threads.
 */
using System.Text.Json;
using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Services.Ads;
using Doodlehouse.Game.Services.Analytics;
using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.Services.Sdk;
using Doodlehouse.Game.Services.Sdk.Adapters;
using Doodlehouse.LocalServices;

namespace Doodlehouse.Tests.Game.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsFromBeforeTheStartAreSentAfterItInOrder() =>
        Play.Fresh(game =>
        {
            // Fourteen numbers go beyond one digit, so events put in order as text, with 10 before
            // 2, would fail the check below.
            for (var star = 1; star <= 14; star++)
                AnalysticsUtil.OnRate(star);
            AnalysticsUtil.OnExitHome(placements: 2, seconds: 1.5f);
            AnalysticsUtil.CollectEvent("bare");

            game.StartServices();

            // The start's own event goes out ahead of those that were held.
            Assert.Equal(AnalysticsUtil.ANALYTICS_INIT_COMPLETE, game.Events[0].Name);
            Assert.Equal(Enumerable.Range(1, 14).Select(star => $"{{'rate_star':{star}}}"), game.ParamsSent("rate"));
            Assert.Equal(["{'curLv':0,'setFurtCnt':2,'durSec':1.5}"], game.ParamsSent("home_exit"));
            Assert.Equal(["{}"], game.ParamsSent("bare"));
        });

    [Fact]
    public void AHeldEventKeepsTheKindsOfItsNumbers()
    {
        var table = new Dictionary<string, object?>
        {
            ["seconds"] = 12f,
            ["small"] = 3L,
            ["large"] = 1L << 40,
            ["text"] = "7",
            ["none"] = null,
        };

        // Goes to text and back, as a held event does.
        var held = AnalysticsEvtPair.GenEvtPairObj(AnalysticsEvtPair.GenEvtPairString("name", table));

        // The fractional kind survives although 12 is a whole number, 1L << 40 is too large for an
        // int and stays a long, and the text "7" does not turn into a number.
        Assert.Equal([12.0, 3, 1L << 40, "7", null], held.dictParams!.Values.ToArray<object?>());
    }

    /// <summary>
    /// Covers what a hand-written JSON writer easily gets wrong: quotes, backslashes, markup signs,
    /// accents, a control character, a surrogate pair, the limits of the integers, and an enum,
    /// which the serializer writes as its number.
    /// </summary>
    public static TheoryData<object> HeldValues =>
        [
            "plain",
            "\" \\ <b> & 'é' \u0001 \ud83d\ude00",
            int.MinValue,
            long.MaxValue,
            true,
            false,
            (byte)7,
            DayOfWeek.Friday,
        ];

    /// <summary>
    /// The serializer's own output is set into the expected text, so any difference in escaping or
    /// number format fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldValues))]
    public void AHeldEventWritesItsValuesAsTheSerializerDoes(object value) =>
        Assert.Equal(
            $$$"""{"nameEvt":"n","dictParams":{"a":{{{JsonSerializer.Serialize(value)}}}}}""",
            AnalysticsEvtPair.GenEvtPairString("n", new Dictionary<string, object?> { ["a"] = value })
        );

    [Fact]
    public void AFailedLevelReportsItsEndAndItsFailure() =>
        Play.Fresh(game =>
        {
            game.StartServices();

            // One call sends two events. The end event carries the duration as a whole number, 7
            // for 7.75, and a fail mark; the failure event keeps 7.75.
            AnalysticsUtil.CollectGameFail(
                GamingInst.GenInfo(GAME_TYPE.MOSAIC, lv: 4, dur: 7.75f, cntError: 3, cntUsedTips: 1)
            );

            const string level = "{'game_name':6,'game_level':0,'game_stage':1,'game_countlevel':4,";
            // Read from the device at run time, so the test does not depend on the network of the
            // machine it runs on.
            var net = $"'net_state':{(int)Device.Reachability}}}";
            Assert.Equal(
                [
                    ("game_end", level + "'game_time':7,'game_tip':1,'error_cnt':3,'fail':1," + net),
                    ("game_fail", level + "'game_time':7.75,'game_tip':1,'error_cnt':3," + net),
                ],
                game.Events[^2..]
            );
        });

    [Fact]
    public void AWonLevelReportsTheNetworksStateThatWasAskedForAtItsStart() =>
        Play.Fresh(game =>
        {
            game.Start();
            game.Win();
            game.GoNext();
            game.Win();

            // Two wins give two end events, and each has to carry the state, not just the first.
            Assert.Equal(
                [(long)Device.Reachability, (long)Device.Reachability],
                game.Sent("game_end").Select(end => (long)end["net_state"]!)
            );
        });

    [Fact]
    public void ValuesThatAnalyticsCannotTakeAreMarked() =>
        Play.Fresh(game =>
        {
            game.StartServices();

            ThirdSDK.inst.SendAnalyticsEvent("null", new Dictionary<string, object?> { ["a"] = null });
            ThirdSDK.inst.SendAnalyticsEvent("flag", new Dictionary<string, object?> { ["a"] = true });

            // A null is replaced by a text and its key is named in is_error_type. A bool is left
            // out altogether, and only the mark with its key remains.
            Assert.Equal(
                [("null", "{'a':'is null value','is_error_type':'a'}"), ("flag", "{'is_error_type':'a'}")],
                game.Events[^2..]
            );
        });

    [Fact]
    public void AFileThatCannotBeOpenedTroublesNobodyAndIsTriedAgain() =>
        Play.Fresh(game =>
        {
            // A folder in the file's place makes opening it fail.
            Directory.CreateDirectory(game.AnalyticsPath);
            List<LogLevel> logged = [];
            Log.Written += (level, _) => logged.Add(level);

            game.StartServices();
            Directory.Delete(game.AnalyticsPath);
            AnalysticsUtil.CollectEvent("later");

            Assert.DoesNotContain(LogLevel.Warn, logged);
            // Once the folder is gone, the next event opens the file. What was sent in the
            // meantime is not made up for, so later stands alone.
            Assert.Equal("later", Assert.Single(game.Events).Name);
        });

    [Fact]
    public void AdsStartEvenWhenTheProviderFailsItsCheck() =>
        Play.Fresh(game =>
        {
            // Has to be set before the services start, since the check is part of the start.
            ServiceProviders.Analytics = new UnavailableAnalytics();

            game.StartServices();

            Assert.False(AnalyticsSDK.inst.IsAnalyticsAvailable);
            game.WaitUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_HINT));
        });

    [Fact]
    public void AFullFileMakesWayForANewOne() =>
        Play.Fresh(game =>
        {
            game.StartServices();

            // Each link takes a tenth of a file, so 25 of them fill about two and a half.
            for (var i = 0; i < 25; i++)
                AnalysticsUtil.CollectSocialDeepLink(new string('x', LocalAnalytics.MaxFileBytes / 10));
            AnalysticsUtil.CollectEvent("last");

            var files = new DirectoryInfo(game.DataFolder).GetFiles("analytics*");
            // Two files hold at most twice the limit, less than what was written, so the oldest
            // events are gone while the newest is kept.
            Assert.Equal(2, files.Length);
            Assert.All(files, file => Assert.InRange(file.Length, 1, LocalAnalytics.MaxFileBytes));
            Assert.Equal("last", game.Events[^1].Name);
        });

    [Fact]
    public void AReportIsHeardOnceOnTheMainThreadAndNeverFromBeforeTheStart() =>
        Play.Fresh(game =>
        {
            List<bool> heard = [];
            // Kept in a variable so that both calls below add the same delegate. Adding it twice
            // must still give one call for each report.
            Action<object?> listener = _ => heard.Add(MainThread.IsCurrent);
            ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, listener);
            ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, listener);
            NotificationManager.inst.Init();
            // Sent before the services start, so it must not be heard: the list below has entries
            // for the two later clicks only.
            Click("1");
            game.StartServices();

            Click("42");
            Click("no number");
            // The clicks come from another thread. This lets the main thread deliver them before
            // the checks.
            game.Settle();

            Assert.Equal([true, true], heard);
            // The click whose picture is no number was heard too, but it leaves the 42 in place.
            Assert.Equal(42, GlobalDef.Picture4NtfyClick);

            static void Click(string picture) =>
                ServiceBench.OnAnotherThread(() =>
                    ThirdEvent.inst.SendEvent(
                        THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK,
                        new UTNotifyData(7, new Dictionary<string, string> { ["picture_id"] = picture })
                    )
                );
        });

    /// <summary>
    /// Answers its check with an error text. Any later call fails the test, which proves that a
    /// provider that failed its check is left alone.
    /// </summary>
    private sealed class UnavailableAnalytics : IAnalyticsProvider
    {
        public void CheckDependencies(Action<string?> done) => done("a library is missing");

        public void EnableCollection() => Assert.Fail("It failed its check.");

        public void SetUserProperty(string name, string value) => Assert.Fail("It failed its check.");

        public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
            Assert.Fail("It failed its check.");
    }
}

/*
 * Checks how ADTrader picks, loads, shows and retires advertisements, without any real ad network.
 * Each test hands StartScriptedAds a configuration in which a scene lists groups and a group lists
 * units, and gets back the scripted ads by unit code. The trader is then driven by Load and Show,
 * while game.Report plays the network's answers by hand, so nothing loads or closes until a test
 * says so. ads.Loads keeps the unit codes in the order they were asked for, and most checks
 * compare that list.
 */
using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.Services.Ads;
using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Tests.Game.Services;

public sealed class AdWaterfallTests
{
    /// <summary>
    /// These three carry no data of a particular show, so the tests report the same instances again
    /// and again.
    /// </summary>
    private static readonly AdEvent Loaded = new AdEvent.Loaded();
    private static readonly AdEvent NoFill = new AdEvent.FailedToLoad("no fill");
    private static readonly AdEvent Closed = new AdEvent.Closed();

    private static ADTrader Trader => ADTrader.inst;

    [Fact]
    public void AWaterfallMovesOnAfterEachFailureAndSkipsUnitsThatRest() =>
        Play.Fresh(game =>
        {
            // Only b has a rest after a request, 20 seconds, which decides the second round below.
            var ads = game.StartScriptedAds(
                Config([Group("g", "a b c")], [Unit("a", rest: 0), Unit("b", rest: 20), Unit("c", rest: 0)])
            );

            Trader.Load("scene");
            // The second call comes while a is still unanswered and adds no load: the list below
            // has a single a.
            Trader.Load("scene");
            foreach (var unit in "abc")
                game.Report(ads[$"{unit}"], NoFill);
            Assert.Equal(["a", "b", "c"], ads.Loads);
            Assert.Contains(game.Logged, line => line.Text == "All unit Failed");

            // No time has passed since b failed, so it still rests. The failure of a therefore
            // leads straight to c, and the loads grow by a and c only.
            Trader.Load("scene");
            game.Report(ads["a"], NoFill);
            game.Report(ads["c"], Loaded);
            Assert.Equal(["a", "b", "c", "a", "c"], ads.Loads);
            Assert.True(Trader.IsAvaiable("scene"));
            // A unit without a fill is an ordinary outcome here and sends no error event.
            Assert.Empty(game.ParamsSent("ad_error"));
        });

    [Fact]
    public void AVideoRewardsOnlyWhenItWasEarnedInThatShow() =>
        Play.Fresh(game =>
        {
            var ads = game.StartScriptedAds(Config([Group("g", "a b")], [Unit("a"), Unit("b")]));
            List<bool> rewards = [];

            // Nothing is loaded yet. The two calls together give a single false, and neither
            // starts a load, as the final list of loads shows.
            Trader.Show("scene", rewards.Add);
            Trader.Show("no such scene", rewards.Add);
            Assert.Equal([false], rewards);

            foreach (
                var ending in (AdEvent[][])
                    [
                        [new AdEvent.RewardEarned(), Closed],
                        [Closed],
                        [new AdEvent.FailedToShow("broken")],
                    ]
            )
            {
                Trader.Load("scene");
                game.Report(ads["a"], Loaded);
                Trader.Show("scene", rewards.Add);
                // The events of one ending are reported in a row. Earned and closed gives true,
                // closed alone gives false, and a failed show adds nothing, which makes false,
                // true, false with the one from above.
                game.Report(ads["a"], ending);
            }

            // The one that failed to show never called back, and the next unit took over.
            Assert.Equal([false, true, false], rewards);
            // Each of the three rounds has its load of a, and the failed show brings in b.
            Assert.Equal(["a", "a", "a", "b"], ads.Loads);
        });

    [Fact]
    public void AReloadFromTheStateMessageKeepsTheRewardAndTheWaterfall() =>
        Play.Fresh(game =>
        {
            var ads = game.StartScriptedAds(Config([Group("g", "a b")], [Unit("a"), Unit("b")]));
            List<bool> rewards = [];
            Trader.Load("scene");
            game.Report(ads["a"], Loaded);
            Trader.Show("scene", rewards.Add);

            // As the settle window does: this comes before the group has heard of the close.
            Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, ReloadOnce);
            // The state message goes out while these events are handled, so ReloadOnce asks for a
            // new load in the middle of the close.
            game.Report(ads["a"], new AdEvent.RewardEarned(), Closed);
            // This answers the second load of a, the one ReloadOnce asked for, and moves the group
            // on to b.
            game.Report(ads["a"], NoFill);

            // One true means that the load in between neither lost the reward nor paid it twice.
            Assert.Equal([true], rewards);
            Assert.Equal(["a", "a", "b"], ads.Loads);

            static void ReloadOnce(object? available)
            {
                // Removes itself before loading, so that a state message raised by the load cannot
                // bring it back in here.
                Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, ReloadOnce);
                Trader.Load("scene");
            }
        });

    [Fact]
    public void GroupsOfOneCooldownRestTogetherAndTwiceAsLongAtFirst() =>
        Play.Fresh(game =>
        {
            var ads = game.StartScriptedAds(
                Config([Group("g", "a", cooldown: 45), Group("h", "b", cooldown: 45)], [Unit("a"), Unit("b")])
            );
            Trader.Load("scene");
            game.Report(ads["a"], Loaded);
            game.Report(ads["b"], Loaded);

            // The first rest is twice the cooldown, 2 x 45 = 90 seconds: 88 are too few, and 2
            // more complete it.
            Assert.False(AvailableAfter(88));
            Assert.True(AvailableAfter(2));
            Trader.Show("scene");
            // The 30 seconds pass while a is on the screen and do not count. The rest starts at
            // the close, so 44 seconds after it are too few and 45 are enough.
            Assert.False(AvailableAfter(30));
            game.Report(ads["a"], Closed);
            // Only b is loaded now. That it is held back as well shows that both groups share the
            // one rest.
            Assert.False(AvailableAfter(44));
            Assert.True(AvailableAfter(1));

            // Moves the clock as well as asking, so the calls add up and their order matters.
            bool AvailableAfter(double seconds)
            {
                game.Skip(TimeSpan.FromSeconds(seconds));
                return Trader.IsAvaiable("scene");
            }
        });

    [Fact]
    public void LoadsThatNeverAnswerAreGivenUpAndTheQueueGoesOnByWeight() =>
        Play.Fresh(game =>
        {
            // The unit a shares its group with spare, and each other code has a group of its own.
            // The weights are 9 for heavy, 1 for the other codes and 0 for spare.
            string[] codes = ["a", "b", "c", "d", "e", "light", "heavy"];
            var ads = game.StartScriptedAds(
                Config(
                    [Group("first", "a spare"), .. codes[1..].Select(code => Group(code, code))],
                    [.. codes.Select(code => Unit(code, weight: code == "heavy" ? 9 : 1)), Unit("spare", weight: 0)]
                )
            );

            Trader.Load("scene");
            // One second before the loads are given up. Five have been started, and light and
            // heavy still wait for their turn.
            game.Skip(TimeSpan.FromSeconds(ADUtil.unitLoadOvertimeSec - 1));
            Assert.Equal(codes[..5], ads.Loads);

            game.Skip(TimeSpan.FromSeconds(ADUtil.unitLoadOvertimeSec + 1));
            Trader.Load("scene");
            game.Report(ads["heavy"], Loaded);
            // An answer from b long after its time ran out. It puts no load of its own into the
            // list below.
            game.Report(ads["b"], Loaded);
            game.Report(ads["light"], Loaded);
            // Weight decides the order, not the place in the scene: heavy with 9 goes before light
            // with 1, although light is listed first, and spare with 0 comes last.
            Assert.Equal(["heavy", "light", "spare"], ads.Loads[5..]);
        });

    [Fact]
    public void AGroupThatCountedOnASharedUnitLoadsAgainWhenAnotherHasShownIt() =>
        Play.Fresh(game =>
        {
            var ads = game.StartScriptedAds(
                Config([Group("g", "shared"), Group("h", "shared")], [Unit("shared", "interstitial")])
            );
            var closes = 0;
            Trader.Load("scene");
            // A single load serves both groups, since they name the same unit.
            game.Report(ads["shared"], Loaded);

            Trader.Show("scene", () => closes++);
            // The amount is in millionths, so 1,500,000 is sent as 1.5. The second payment has no
            // value and adds no paid event.
            game.Report(
                ads["shared"],
                new AdEvent.Paid(new(new(2, 1_500_000, "EUR"))),
                new AdEvent.Paid(new(null)),
                Closed
            );

            Assert.Equal(1, closes);
            // The test asks for a load only once. The second one comes by itself after the close.
            Assert.Equal(["shared", "shared"], ads.Loads);
            Assert.Equal(
                ["{'source':'primary','unit':'shared','adType':1,'paidType':2,'paidValue':1.5}"],
                game.ParamsSent("ad_paid")
            );
            Assert.Single(game.ParamsSent("adpaidvalue"));
        });

    [Fact]
    public void AFailedBannerMakesWayAndALoadedOneCountsAsShown() =>
        Play.Fresh(game =>
        {
            // The two spellings of the format are deliberate test data: both units have to be
            // treated as banners.
            var ads = game.StartScriptedAds(Config([Group("g", "a b")], [Unit("a", "banner"), Unit("b", "Banner")]));

            Trader.Load("scene");
            game.Report(ads["a"], NoFill);
            game.Report(ads["b"], Loaded);
            // The banner b is already up, so this adds no load.
            Trader.Load("scene");

            Assert.Equal(["a", "b"], ads.Loads);
            Assert.True(ads["a"].IsDisposed);
            // A loaded banner counts as shown at once, as the two events below tell, so there is
            // nothing left to offer for a show.
            Assert.False(Trader.IsAvaiable("scene"));
            Assert.Equal(["ad_loaded", "ad_showed"], game.Events[^2..].Select(sent => sent.Name));

            AdAgent.inst!.CloseAllBanner();
            Assert.True(ads["b"].IsDisposed);
        });

    /// <summary>
    /// The country is taken from the locale. US has no entry and falls back to the scene's own
    /// groups, which load a and b. DE lists only h, which gives b. FR lists g and h, but g has
    /// policy 2 there and loads alone, which gives a.
    /// </summary>
    [Theory]
    [InlineData("en-US", "a b")]
    [InlineData("de-DE", "b")]
    [InlineData("fr-FR", "a")]
    public void TheCountryChoosesTheGroupsAndADailyLimitLoadsItsGroupAlone(string locale, string loads) =>
        Play.Fresh(new PlayOptions { Locale = locale }, game =>
        {
            // The scene names a group that is not defined, and g names a unit that is not defined
            // and one of another platform. These are passed over, so g comes down to a.
            var ads = game.StartScriptedAds(
                $$"""
                { 'scenes': [{ 'code': 'scene', 'groups': [{ 'group': 'missing' }, { 'group': 'g' }, { 'group': 'h' }], 'countries': [
                    { 'code': 'DE', 'groups': [{ 'group': 'h' }] },
                    { 'code': 'FR', 'groups': [{ 'group': 'g', 'policy': 2, 'weight': 3 }, { 'group': 'h' }] }] }],
                  'groups': [{{Group("g", "missing foreign a").Json}}, {{Group("h", "b").Json}}],
                  'units': [{{Unit("a")}}, {{Unit(
                    "b"
                )}}, { 'code': 'foreign', 'unit': 'foreign', 'platform': 'Partner3', 'format': 'banner' }] }
                """
            );

            Trader.Load("scene");

            Assert.Equal(loads, string.Join(' ', ads.Loads));
        });

    /// <summary>
    /// The code doubles as the unit's id at the network, so the loads can be read as codes.
    /// </summary>
    private static string Unit(string code, string format = "reward.video", int rest = 0, int weight = 0) =>
        $"{{ 'code': '{code}', 'unit': '{code}', 'platform': 'primary', 'format': '{format}', 'reqcd': {rest}, 'weight': {weight} }}";

    /// <summary>
    /// Units are given in waterfall order, parted by single spaces: "a b" tries a first. The code
    /// is returned beside the JSON because Config needs it for the scene's list.
    /// </summary>
    private static (string Code, string Json) Group(string code, string units, int cooldown = 0) =>
        (code, $"{{ 'code': '{code}', 'cooldown': {cooldown}, 'units': [{Each(units.Split(' '), "unit")}] }}");

    /// <summary>One scene, "scene", that lists all the groups.</summary>
    private static string Config((string Code, string Json)[] groups, string[] units) =>
        $$"""
            { 'scenes': [{ 'code': 'scene', 'groups': [{{Each(groups.Select(group => group.Code), "group")}}] }],
              'groups': [{{string.Join(',', groups.Select(group => group.Json))}}], 'units': [{{string.Join(
                ',',
                units
            )}}] }
            """;

    /// <summary>
    /// Wraps each code in an object of its own: a and b with the key unit become { 'unit': 'a' },{
    /// 'unit': 'b' }.
    /// </summary>
    private static string Each(IEnumerable<string> codes, string key) =>
        string.Join(',', codes.Select(code => $"{{ '{key}': '{code}' }}"));
}

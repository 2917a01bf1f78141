/*
 * Checks how the game finds out where an install came from, and which country it derives from the
 * locale. Start puts one ScriptedOrigin in the place of three providers and only then starts the
 * services, so the link and the referrer are settled before anything asks for them. The tests let
 * game time pass, then compare the number of attribution requests and the parameters of the events
 * sent.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.Services.Sdk;
using Doodlehouse.Game.Services.Sdk.Plugins;

namespace Doodlehouse.Tests.Game.Services;

public sealed class AttributionTests
{
    [Theory]
    [InlineData(true, null, "somewhere", 3)]
    [InlineData(false, null, "somewhere", 0)]
    [InlineData(true, null, "google-play", 0)]
    [InlineData(true, null, "", 0)]
    [InlineData(true, "app://summer://sale", "somewhere", 0)]
    public void AttributionIsAskedOnlyAboutAFirstInstallThatNothingElseExplains(
        bool firstInstall,
        string? link,
        string referrer,
        int requests
    ) =>
        Play.Fresh(game =>
        {
            // A stored installation time makes this run a later one, so it must be written before
            // Start runs the services.
            if (!firstInstall)
                Prefs.SetString(PrefsDef.INSTALLATION_UTC, "1000");
            var origin = Start(game, link, referrer);

            game.Wait(130);

            Assert.Equal(requests, origin.AttributionRequests);
            Assert.Equal(link is null ? [] : ["{'source':'summer://sale'}"], game.ParamsSent("from_ad"));
        });

    [Theory]
    [InlineData("True|organic|none", "tiktok", "Spring")]
    [InlineData("False|other|old", "other", "Spring (17)")]
    public void TheFirstRealCampaignIsReportedAndEndsThePolling(
        string ignoredAnswer,
        string network,
        string reportedName
    ) =>
        Play.Fresh(game =>
        {
            // With no referrer, it takes the answer after a return from pause to make two.
            var origin = Start(game, link: null, referrer: "");
            origin.Campaigns.Enqueue(ignoredAnswer);
            // The first answer is passed over and the second reported, hence cnt_tjdl 2; a third
            // request would raise AttributionRequests to 3.
            origin.Campaigns.Enqueue($"True|{network}|Spring (17)");
            game.SetPaused(true);
            game.SetPaused(false);

            game.Wait(100);

            Assert.Equal(2, origin.AttributionRequests);
            Assert.Equal(
                [$"{{'ad_network':'{network}','campaign_name':'{reportedName}','cnt_tjdl':2}}"],
                game.ParamsSent("from_attribution")
            );
        });

    /// <summary>
    /// For "pt" the plain code is empty and only the fixed one falls back to BR; "en" gets no
    /// guess, so both stay empty.
    /// </summary>
    [Theory]
    [InlineData("pt-PT", "PT", "PT")]
    [InlineData("pt", "", "BR")]
    [InlineData("zh-Hant", "", "TW")]
    [InlineData("en", "", "")]
    public void TheCountryComesFromTheLocaleOrElseFromTheLanguage(string locale, string plain, string guessed) =>
        Play.Fresh(new PlayOptions { Locale = locale }, _ =>
        {
            Assert.Equal((plain, guessed), (ThirdSDK.inst.GetCurCountryCode(), ThirdSDK.inst.GetCurFixedCountryCode()));
            Assert.Equal(89, ThirdScreenAdaptUtil.CutoutSizeInXiaomi());
        });

    private static ScriptedOrigin Start(HeadlessGame game, string? link, string referrer)
    {
        var origin = new ScriptedOrigin(link, referrer);
        (ServiceProviders.Social, ServiceProviders.Attribution, ServiceProviders.Plugins) = (origin, origin, origin);
        game.StartServices();
        return origin;
    }
}

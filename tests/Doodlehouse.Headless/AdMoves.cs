using Doodlehouse.Game.UI.LocalAds;

namespace Doodlehouse.Headless;

/// <summary>What a player does about the full-screen advertisements of the local provider.</summary>
public static class AdMoves
{
    /// <summary>The close of an advertisement reaches the game through the provider's queue and then the ad layer's.</summary>
    private const int FramesToReachGame = 3;

    extension(HeadlessGame game)
    {
        /// <summary>The video or interstitial that covers the game, or null.</summary>
        public Component? ShowingAd =>
            Stage
                .Overlay.Children.OfType<Component>()
                .LastOrDefault(view => view is UIVideoFrame or UIInterstitialFrame);

        /// <summary>Watches a video to its end, or closes an interstitial as soon as it can be closed.</summary>
        /// <returns>Whether an advertisement was showing.</returns>
        public bool SitThroughAd() =>
            game.ShowingAd is UIVideoFrame video ? WaitUntilGone(game, video) : game.CloseAd();

        /// <summary>Taps the close button as soon as there is one, which forfeits the reward of a video.</summary>
        /// <returns>Whether an advertisement was showing.</returns>
        public bool CloseAd()
        {
            if (game.ShowingAd is not { } ad)
                return false;

            var button = ad.Child<Widget>("btnClose");
            game.WaitUntil(() => button.IsShownOnStage);
            game.Tap(button.GlobalCenter);
            return WaitUntilGone(game, ad);
        }
    }

    private static bool WaitUntilGone(HeadlessGame game, Component ad)
    {
        game.WaitUntil(() => ad.IsDisposed);
        game.Step(FramesToReachGame);
        return true;
    }
}

using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.House.Screens;
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Headless.Player;

/// <summary>How the automatic player takes over a game that has been left anywhere.</summary>
public static class HomewardMoves
{
    /// <summary>The pause between two looks at a screen that is not the level.</summary>
    private const double Glance = 0.25;

    private const int MostGlances = 120;

    /// <summary>A move that was made just before the takeover can still fail the level, which then starts again.</summary>
    private const int MostAttempts = 3;

    private static readonly WindowId[] Asks = [WindowId.MORE_COIN_ASK, WindowId.BUILD_ASK, WindowId.EXPEND_ASK];

    extension(HeadlessGame game)
    {
        /// <summary>Leaves advertisements, the house and the settle window until a level can be played.</summary>
        public void ReturnToLevel()
        {
            for (var glances = 0; game.ShowingAd is not null || !game.IsLevelInView; glances++)
            {
                if (glances == MostGlances)
                    throw new ScenarioException("There is no way back to a level.");

                if (!game.CloseAd() && WayOut() is { } point)
                    game.Tap(point);
                game.Wait(Glance);
            }
        }

        /// <summary>Plays from anywhere until the moment in which one more level is won.</summary>
        public void WinFromAnywhere()
        {
            var before = game.Passes;
            for (var attempt = 1; game.Passes == before; attempt++)
            {
                game.ReturnToLevel();
                try
                {
                    game.Solve();
                    game.WaitUntil(() => game.Passes > before, LevelMoves.LongestPayOff);
                }
                catch (ScenarioException) when (attempt < MostAttempts)
                {
                    game.LiftFingers();
                }
            }
        }
    }

    private static Vector2? WayOut()
    {
        if (Asks.Select(WindowManager.GetWindow).FirstOrDefault(ask => ask is not null) is { } asking)
            return asking.Content?.Child<Widget>("btnCancel").GlobalCenter;
        if (HouseWorldWindow.inst?.frmHouseWorld is not { } house)
            return LevelMoves.SettleWindow?.Content?.Child<Widget>("btnNext").GlobalCenter;
        if (house.Descendants().OfType<UIGuideTgtProbe>().LastOrDefault() is { } step)
            return step.FetchGuideArea().Center;
        return (
            house.comFuriSlt.proxySlot is null ? (Widget)house.btnPlayGame : house.comFuriSlt.btnClose
        ).GlobalCenter;
    }
}

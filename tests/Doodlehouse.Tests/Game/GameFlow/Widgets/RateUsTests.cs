/*
 * A drag across the rating stars is followed through to its outcome: stars lit, store pages opened
 * and RATE_US_GO_NEXT messages heard. Each case gives zero-based star indices, so 4 is the fifth
 * star, and how long the widget lives after the release.
 */
using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.GameFlow.Screens;
using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Tests.Game.GameFlow.Widgets;

public class RateUsTests
{
    /// <summary>
    /// The star under the release decides, not the one pressed. In the last case the widget goes
    /// after 0.2 s: the page still opens, but the move is not announced.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1.0, 0, 0)]
    [InlineData(4, 4, 1.0, 1, 1)]
    [InlineData(0, 4, 1.0, 1, 1)]
    [InlineData(4, 1, 1.0, 0, 0)]
    [InlineData(4, 4, 0.2, 1, 0)]
    public void OnlyFiveStarsOpenTheStoreAndMoveOn(int pressed, int released, double lifetime, int pages, int moves) =>
        Play.Fresh(game =>
        {
            WidgetBench.Open(game);
            var movesHeard = 0;
            Message.AddListener(MsgType.RATE_US_GO_NEXT, _ => movesHeard++);
            var widget = WidgetBench.Show<UIRateUsCom>("Common/RateUsCom");
            var stars = widget.Children.OfType<UIRateUsStar>().ToList();
            Assert.True(GameSettleWindow.unuseModal);

            game.Drag(stars[pressed].GlobalCenter, stars[released].GlobalCenter);
            // TakeWhile counts the unbroken run from the first star, so a gap would fail.
            Assert.Equal(released + 1, stars.TakeWhile(star => star.ctrlState.Page == 1).Count());

            game.Wait(lifetime);
            widget.Dispose();
            game.Wait(1);
            Assert.Equal((pages, moves), (game.OpenedUrls.Count, movesHeard));
            Assert.False(GameSettleWindow.unuseModal);
        });
}

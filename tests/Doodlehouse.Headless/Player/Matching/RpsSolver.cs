/*
 * Plays SPR levels by tapping a sign whenever the game waits for one, until the level ends or the
 * rounds run out.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Matching.Rps;
using Doodlehouse.Game.UI.SprBase;

namespace Doodlehouse.Headless.Player.Matching;

internal sealed class RpsSolver : ILevelSolver
{
    /// <summary>The rival never wins twice running.</summary>
    private const int MostRounds = 2;

    public GAME_TYPE Kind => GAME_TYPE.SPR;

    public void Solve(HeadlessGame game)
    {
        var signs = game.Level.Descendants().OfType<UISprSltItem>().ToList();
        // The second round takes the next sign: with lv 7 and three signs, index 1 and then 2.
        for (var round = 0; round < MostRounds && AwaitTurn(); round++)
            game.TapOn(signs[(game.Level.gamingInfo!.lv + round) % signs.Count]);

        bool AwaitTurn()
        {
            game.WaitUntil(() => SprGameManager.IsWaiting || !game.Level.IsPlaying);
            return game.Level.IsPlaying;
        }
    }
}

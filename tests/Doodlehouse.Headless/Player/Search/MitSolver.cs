/*
 * Solves MIT levels in one pass over the probes. The filter runs lazily, so a probe fixed by an
 * earlier tap is skipped.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Search.Mit;

namespace Doodlehouse.Headless.Player.Search;

/// <summary>Taps each thing that is still wrong.</summary>
internal sealed class MitSolver : ILevelSolver
{
    public GAME_TYPE Kind => GAME_TYPE.MIT;

    public void Solve(HeadlessGame game)
    {
        foreach (var probe in MitProbeUtils.Probes.OfType<MitProbe>().Where(probe => !probe.IsFixed))
            game.TapOn(probe);
    }
}

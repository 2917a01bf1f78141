/*
 * Solves levels whose goal is a set of probes, for subclasses that supply the probe type and the
 * kind. Solve looks up the next wanted probe afresh before each tap, and BringIntoView first
 * scrolls to it if the level has a zooming holder.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Search.Probes;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Headless.Player.Search;

/// <summary>Taps each wanted probe, first dragging a zoomed picture until the probe is in view.</summary>
public abstract class ProbeSolver<TProbe>(GAME_TYPE kind) : ILevelSolver
    where TProbe : TaskProbe<TProbe>
{
    /// <summary>How far inside the holder's edge a probe must lie to count as in view.</summary>
    private const float Margin = 24;

    private const int MostDrags = 4;

    public GAME_TYPE Kind => kind;

    public void Solve(HeadlessGame game)
    {
        var level = game.Level;
        for (var taps = 0; ; taps++)
        {
            game.WaitUntil(() => level.contentPane.Touchable || !level.IsPlaying);
            if (!level.IsPlaying)
                return;
            // As many taps as there are tasks must end the level; this keeps a tap without effect
            // from looping forever.
            if (taps == TaskProbe<TProbe>.Tasks.Count)
                throw new ScenarioException("Every probe was tapped, and the level goes on.");

            var probe = TaskProbe<TProbe>.Tasks.First(task => task.IsWanted);
            if (level.Descendants().OfType<UIAdptZoomingHolder>().FirstOrDefault() is { } holder)
                BringIntoView(game, probe, holder.GlobalBounds);
            game.TapOn(probe);
        }
    }

    private static void BringIntoView(HeadlessGame game, Widget probe, Rect view)
    {
        var reach = view.Size / 2 - new Vector2(Margin);
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var away = probe.GlobalCenter - view.Center;
            // With a view 600 wide, reach is 276: a probe 500 to the right gives a step of 276,
            // and one 200 away is left alone.
            var step = Vector2.Clamp(away, -reach, reach);
            if (step == away)
                return;

            // The finger moves against the offset, to pull the probe towards the centre.
            game.Drag(view.Center, view.Center - step, seconds: 0.4);
        }
    }
}

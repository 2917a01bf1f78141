using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Search.Mrs;
using Doodlehouse.Game.UI.MrsBase;

namespace Doodlehouse.Headless.Player.Search;

internal sealed class MrsSolver : ILevelSolver
{
    /// <summary>A long turn takes several strokes, as the finger has to stay on the screen.</summary>
    private const int MostStrokes = 4;

    public GAME_TYPE Kind => GAME_TYPE.MRS;

    public void Solve(HeadlessGame game)
    {
        foreach (var probe in game.Level.Descendants().OfType<UIMrsTaskProbe>().ToList())
        {
            var miss = game.DropError.Next(UIMrsTaskProbe.ToleranceOf(probe.typeMsf));
            for (var stroke = 0; !IsDone(game, probe); stroke++)
            {
                if (stroke == MostStrokes)
                    throw new ScenarioException($"{probe} stops at {probe.FetchCurMsfParams()}, not {probe.EndValue}.");

                // Only the first stroke misses: one that falls short is followed by an exact one.
                var grip = GripOf(probe);
                var way = WayOf(probe, stroke == 0 ? miss : Vector2.Zero);
                game.Drag(grip, Vector2.Clamp(grip + way, Vector2.One, Screen.Size - Vector2.One));
            }
        }
    }

    private static bool IsDone(HeadlessGame game, UIMrsTaskProbe probe)
    {
        game.Step();
        game.WaitUntil(() => !WindowManager.IsOpened(WindowId.TOUCH_BLOCK));
        return probe.IsCorrect;
    }

    private static Vector2 GripOf(UIMrsTaskProbe probe) =>
        (probe.typeTouch == MRS_TOUCH.CUSTOM ? probe.Parent!.Child<Widget>(probe.Data!) : probe).GlobalCenter;

    /// <param name="probe">The probe.</param>
    /// <param name="miss">How far from its target value it is to be let go.</param>
    private static Vector2 WayOf(UIMrsTaskProbe probe, Vector2 miss)
    {
        var rest = probe.EndValue + miss - probe.FetchCurMsfParams();
        if (probe.typeMsf == MRS_TYPE.ROTATE)
            return new Vector2(0, rest.X / MrsGesture.DegreesPerUnit);
        if (probe.typeMsf != MRS_TYPE.SCALE)
            return rest;

        var range =
            UIMrsTaskProbe.CalParamsInClampedFromRatio(probe, Vector2.One)
            - UIMrsTaskProbe.CalParamsInClampedFromRatio(probe, Vector2.Zero);
        return MrsVecter2dUtil.DevideXY4Vector2(rest, range) * probe.Size / MrsScaleGesture.Gain;
    }
}

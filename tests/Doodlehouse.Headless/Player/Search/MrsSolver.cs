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
            for (var stroke = 0; !IsDone(game, probe); stroke++)
            {
                if (stroke == MostStrokes)
                    throw new ScenarioException($"{probe} stops at {probe.FetchCurMsfParams()}, not {probe.EndValue}.");

                var grip = GripOf(probe);
                game.Drag(grip, Vector2.Clamp(grip + WayOf(probe), Vector2.One, Screen.Size - Vector2.One));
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

    private static Vector2 WayOf(UIMrsTaskProbe probe)
    {
        var rest = probe.EndValue - probe.FetchCurMsfParams();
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

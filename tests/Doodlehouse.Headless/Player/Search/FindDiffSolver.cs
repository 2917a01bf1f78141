/*
 * Solves FIND_DIFF levels by zooming the picture fully out, then tapping the differences not yet
 * found, with a short pause before each tap.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.FindDiff;

namespace Doodlehouse.Headless.Player.Search;

/// <summary>Taps the differences that are left, in the two pictures by turns.</summary>
internal sealed class FindDiffSolver : ILevelSolver
{
    private const float NotchesToZoomOut = -20;
    private const double Glance = 0.2;

    public GAME_TYPE Kind => GAME_TYPE.FIND_DIFF;

    public void Solve(HeadlessGame game)
    {
        var frame = (UIGamePlayFrame)game.Level.contentPane;
        game.WaitUntil(() => frame.Touchable);
        while (UIFindDiffItem._scalePicture > 1)
            game.Wheel(frame.itemA.GlobalCenter, NotchesToZoomOut);

        // A value of zero or less marks a difference as not found. Its index picks the picture, so
        // 2 is tapped in one and 3 in the other.
        foreach (var (idx, _) in UIFindDiffItem.curLvInst.arrDurFinded.Index().Where(found => found.Item <= 0))
        {
            game.Wait(Glance);
            game.Tap(UIFindDiffItem.FetchCorrectPosGlobal(isB: idx % 2 == 1, idx));
        }
    }
}

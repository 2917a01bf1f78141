/*
 * Solves GROUPER levels one item at a time, following the item that the board holds in
 * wait4TipItem. The guide is closed first, then each item goes to its group until the level stops
 * playing.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.Grouper;

namespace Doodlehouse.Headless.Player.Matching;

/// <summary>Drags the first group's things over to it, and sends the second's by tapping that group.</summary>
internal sealed class GroupingSolver : ILevelSolver
{
    public GAME_TYPE Kind => GAME_TYPE.GROUPER;

    public void Solve(HeadlessGame game)
    {
        CloseGuide(game);
        var board = UIGrouperByCharFrame.inst!;
        while (NextItem() is { } item)
        {
            if (board.comGrouperA.Owns(item))
                game.Drag(item.GlobalCenter, game.DropError.SpotOn(board.comGrouperA));
            else
                game.TapOn(board.comGrouperB);
            // Without this wait, NextItem could hand back the item that was just sent.
            game.WaitUntil(() => !item.Touchable);
        }

        UIGrouperItem? NextItem()
        {
            // The end of the level also ends the wait, and the null that follows ends the loop in
            // Solve.
            game.WaitUntil(() => !game.Level.IsPlaying || board.wait4TipItem is { Touchable: true });
            return game.Level.IsPlaying ? board.wait4TipItem : null;
        }
    }

    public void StoreProgress(int nth)
    {
        // The first level stores nothing, so CloseGuide also copes with a guide that is not open.
        if (nth > 1)
            Prefs.SetInt(PrefsDef.GROUPER_GUIDE, 1);
    }

    public void CloseGuide(HeadlessGame game)
    {
        if (WindowManager.GetWindow(WindowId.GROUPER_GUIDE) is not { } guide)
            return;

        game.TapOn(((UIGroupGuideFrame)guide.contentPane).btnClose);
        game.WaitUntil(() => guide.IsDisposed);
    }
}

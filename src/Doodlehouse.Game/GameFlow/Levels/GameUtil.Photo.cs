using Doodlehouse.Game.Games.Matching.Photo;
using Doodlehouse.Game.UI.PhotoBoyFly;

namespace Doodlehouse.Game.GameFlow.Levels;

public static partial class GameUtil
{
    /// <summary>Starts a new attempt at the photo game, which is no part of the level sequence.</summary>
    public static void JoinPhoto()
    {
        WinTool.BlockTouch(true);
        UIPhotoFactory.AsyncGenUI(UIPhotoBoyFlyFrame.URL, frame =>
        {
            WinTool.BlockTouch(false);
            if (frame is not null)
                Reopen(() => new GameFullWindow(frame));
        });
    }
}

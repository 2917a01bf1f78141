/*
 * Fills the frame's gpHolder placeholder with the widget given to the constructor, and offers
 * static click handlers that join a game type directly through GameUtil.
 */
using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>Shows any widget over the whole screen.</summary>
public sealed class GameFullWindow(Widget objContent) : OcclusionFullWinExtend
{
    public static void OnLinerClick() => GameUtil.Join(GAME_TYPE.LINER, null);

    public static void OnGroupersClick() => GameUtil.Join(GAME_TYPE.GROUPER, null);

    protected override void OnInit()
    {
        base.OnInit();
        ((UIGameFullStageFrame)contentPane).gpHolder.ReplaceWith(objContent);
    }
}

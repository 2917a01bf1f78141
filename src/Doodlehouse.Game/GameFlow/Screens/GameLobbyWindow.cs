namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>A front room that goes on to the next level as soon as it is shown.</summary>
public sealed class GameLobbyWindow : OcclusionFullWinExtend
{
    public static void OnLinerClick() => MixGameDistributor.inst.JoinGame(GAME_TYPE.NONE);

    public static void OnGroupersClick() => MixGameDistributor.inst.JoinGame(GAME_TYPE.MOSAIC);

    public static void OnKeyDown(Key key)
    {
        if (key == Key.Left)
            GameUtil.EdtNext();
    }

    protected override void OnShown()
    {
        base.OnShown();
        MixGameDistributor.inst.JoinGame(GAME_TYPE.NONE);
    }
}

using Doodlehouse.Game.Games.Search.Probes;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Game.Games.Search.Riddle;

/// <summary>Picture riddles: each question is answered by tapping the thing it means. It cannot be lost.</summary>
[LevelsOf(GAME_TYPE.RIDDLE)]
public sealed class RiddleGameWindow(FuiGameInfo? info) : ZoomingGameWindow<UIRiddleTaskProbe>(GAME_TYPE.RIDDLE, info)
{
    public static RiddleGameWindow? inst => Newest.Of<RiddleGameWindow>();

    public override void OnCorrectAt(Vector2 posCrt)
    {
        base.OnCorrectAt(posCrt);
        CorrectMark.ShowUp();
    }

    protected override void InitTask() => UIRiddleTaskProbe.InitTask();

    protected override void OnSuccess()
    {
        base.OnSuccess();
        ShowSolvedPicture();
        GameUtil.ShowSettle2Next();
    }
}

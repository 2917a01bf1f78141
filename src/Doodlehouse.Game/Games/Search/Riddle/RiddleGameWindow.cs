using Doodlehouse.Game.Games.Search.Probes;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Game.Games.Search.Riddle;

/// <summary>Picture riddles: each question is answered by tapping the thing it means. It cannot be lost.</summary>
public sealed class RiddleGameWindow : ZoomingGameWindow<UIRiddleTaskProbe>
{
    public RiddleGameWindow(FuiGameInfo? info)
        : base(GAME_TYPE.RIDDLE, info) => inst = this;

    public static RiddleGameWindow? inst { get; private set; }

    public override void OnCorrectAt(Vector2 posCrt)
    {
        base.OnCorrectAt(posCrt);
        CorrectMark.ShowUp();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (inst == this)
            inst = null;
    }

    protected override void InitTask() => UIRiddleTaskProbe.InitTask();

    protected override void OnSuccess()
    {
        base.OnSuccess();
        ShowSolvedPicture();
        GameUtil.ShowSettle2Next();
    }
}

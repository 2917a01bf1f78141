using Doodlehouse.Game.Games.Search.Probes;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Game.Games.Search.FindItem;

/// <summary>Item searches: the things on a list are picked out of a busy picture, in any order. It cannot be lost.</summary>
[LevelsOf(GAME_TYPE.FIND_ITEM)]
public sealed class FindItemWindow(FuiGameInfo? info)
    : ZoomingGameWindow<UIRiddleFindItemProbe>(GAME_TYPE.FIND_ITEM, info)
{
    [LevelChild]
    private Transition? tlSolved = null;

    public static FindItemWindow? inst => Newest.Of<FindItemWindow>();

    public override void OnCorrectAt(Vector2 posCrt)
    {
        base.OnCorrectAt(posCrt);
        CorrectMark.ShowUpAutoFadeOut();
    }

    protected override void OnInit()
    {
        base.OnInit();
        FindItemModel.inst.Init(null);
    }

    protected override void InitTask() => UIRiddleFindItemProbe.InitTask();

    protected override void OnSuccess()
    {
        base.OnSuccess();
        FindItemModel.inst.OnPassCurLv();
        tlSolved?.Play();
        GameUtil.ShowSettle2Next();
    }
}

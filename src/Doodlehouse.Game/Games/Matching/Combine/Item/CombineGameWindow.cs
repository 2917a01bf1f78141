using Doodlehouse.Game.Games.Matching.Combine.Pieces;
using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Item;

/// <summary>Combine item: the parts of one thing are dragged together, and it comes alive. It cannot be lost.</summary>
[LevelsOf(GAME_TYPE.CMB_ITEM)]
public sealed class CombineGameWindow : CombineWindowBase
{
    private const float PauseAfterHint = 1;

    [LevelChild]
    private Transition? tlEnd = null;

    /// <summary>As a level's data string: each piece snaps into its own place, and not to the others.</summary>
    private const string Solo = "solo";

    public CombineGameWindow(FuiGameInfo? info)
        : base(info, PauseAfterHint) { }

    public static CombineGameWindow? inst => Newest.Of<CombineGameWindow>();

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevelAs<CombineGameFrame>(GAME_TYPE.CMB_ITEM, SetUp);
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        GameUtil.ShowSettle2Next();
    }

    protected override void PlayEnd() => (Level as CombineGameFrame)?.ShowEnd(tlEnd);

    private void SetUp(CombineGameFrame level)
    {
        var skin = (UICombineGameFrame)contentPane;
        var hints = PlaceLevel(level, skin.gpAdptHolder);

        // These levels carry their two flags in blend modes, where those of other kinds flip the background.
        var background = level.Find("imgBg");
        var asked = hints with
        {
            showDoodleImg = background is null || background.Blend == Blend.Normal,
            colTitle = level.Find("lblQuest")?.Blend == Blend.None ? hints.colTitle : null,
        };
        asked.ApplyTo(skin.imgBg, skin.imgDoodleBg, skin.lblQuest);
        skin.lblQuest.Visible = skin.comQuestCard.Visible = hints.strQuest is not null;
        CombinePieceWrapper.isSoloMode = level.Data == Solo;
    }
}

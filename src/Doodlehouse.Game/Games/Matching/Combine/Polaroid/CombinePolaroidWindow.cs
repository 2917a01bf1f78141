/*
 * Runs a polaroid level from loading to settlement. OnShown loads the frame and hands it to SetUp,
 * which fits it into the skin and keeps the settle delay for OnSuccess. PlayEnd is called back by
 * the pieces through the base class, and starts the closing effects.
 */
using Doodlehouse.Game.Games.Matching.Combine.Pieces;
using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Polaroid;

/// <summary>Combine polaroid: the pieces of a snapshot are picked out of the clutter and joined. It cannot be lost.</summary>
[LevelsOf(GAME_TYPE.CMB_POLA)]
public sealed class CombinePolaroidWindow(FuiGameInfo? info) : CombineWindowBase(info, PauseAfterHint)
{
    private const float PauseAfterHint = 0.2f;
    private const float ShineDelay = 0.625f;

    [LevelChild]
    private Transition? tlLoopEnd = null;

    private float _delaySettle;

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevelAs<CmbPoloFrame>(GAME_TYPE.CMB_POLA, SetUp);
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        GameUtil.DelayShowSettle2Next(_delaySettle);
    }

    protected override void PlayEnd()
    {
        (Level as CombineGameFrame)?.ShowEnd(tlLoopEnd);
        // Without a card on the level there is simply no gleam.
        UIPolaroidBgCom.inst?.PlayShing(ShineDelay);
        UICmbDragImg.FadeOutAll();
    }

    private void SetUp(CmbPoloFrame level)
    {
        var skin = (UICmbItemGameFrame)contentPane;
        var hints = PlaceLevel(level, skin.gpAdptHolder);
        hints.ApplyTo(skin.imgBg, skin.imgDoodleBg, skin.lblQuest);
        _delaySettle = hints.delaySettle;
        // The flag is static and shared by all pieces; false makes OnDrag join neighbours into
        // groups instead of settling each piece alone.
        CombinePieceWrapper.isSoloMode = false;
    }
}

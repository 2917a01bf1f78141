/*
 * Turns a click on one answer into the level's result, using a static list of the added items to
 * mark them all before the mosaic frame is told.
 */
using Doodlehouse.Game.Games.Paint.Mosaic;

namespace Doodlehouse.Game.UI.MosaicBase;

/// <summary>One of the answers under the mosaic.</summary>
public partial class UIMosaicSltItem
{
    private const int OpenPage = 0;
    private const int ChosenPage = 1;
    private const int PassedOverPage = 2;
    private const int RightAnswerPage = 1;

    private static readonly List<UIMosaicSltItem> _lstItem = [];

    public bool IsRightAnswer => ctrlKey.Page == RightAnswerPage;

    public override void Dispose()
    {
        // The list is static and outlives the level, so a disposed item left here would still be
        // marked by later clicks.
        _lstItem.Remove(this);
        base.Dispose();
    }

    protected override void OnAfterAdded()
    {
        base.OnAfterAdded();
        Clicked += OnItemSlt;
        ctrlSlt.Page = OpenPage;
        _lstItem.Add(this);
    }

    private void OnItemSlt(TouchEvent touch)
    {
        // With three answers, clicking the second sets the pages to 2, 1, 2.
        foreach (var item in _lstItem)
            item.ctrlSlt.Page = item == this ? ChosenPage : PassedOverPage;
        MosaicGameFrame.inst?.ItemChoise(IsRightAnswer);
    }
}

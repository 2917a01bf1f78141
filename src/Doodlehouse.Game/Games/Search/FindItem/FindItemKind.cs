/*
 * Describes the item search to the game: its saved counter, its package and its window.
 * HasRemainingLv asks the model at each call; with an empty level table, level 1 is past count 0,
 * so it answers false.
 */
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Game.Games.Search.FindItem;

/// <summary>Find the listed items.</summary>
internal static class FindItemKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.FIND_ITEM,
            CounterKey = PrefsDef.FIND_ITEM_LV,
            Package = UIPackageName.RiddleBase,
            BindAll = RiddleBaseBinder.BindAll,
            Window = LevelWindow.Of<FindItemWindow>(
                WindowId.FIND_ITEM,
                UIRiddleFindItemsFrame.CreateInstance,
                info => new FindItemWindow(info)
            ),
            HasRemainingLv = () => FindItemModel.inst.HasRemainingLv(),
        };
}

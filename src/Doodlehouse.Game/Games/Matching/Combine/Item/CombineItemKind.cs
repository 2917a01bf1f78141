using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Item;

/// <summary>Put a thing together from its pieces.</summary>
internal static class CombineItemKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.CMB_ITEM,
            CounterKey = PrefsDef.COMBINE_LV,
            Package = UIPackageName.Combiner,
            BindAll = CombinerBinder.BindAll,
            Window = WindowRow.Of<CombineGameWindow>(WindowId.COMBINER, UICombineGameFrame.CreateInstance),
        };
}

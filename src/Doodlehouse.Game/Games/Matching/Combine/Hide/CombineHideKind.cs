using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Hide;

/// <summary>Combine pieces that hide in layers.</summary>
internal static class CombineHideKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.CMB_HIDE,
            CounterKey = PrefsDef.CMB_HIDE_LV,
            Package = UIPackageName.Combiner,
            BindAll = CombinerBinder.BindAll,
            Window = WindowRow.Of<CombineHideGameWindow>(
                WindowId.COMBINER_HIDE,
                UICmbHideLayerGameFrame.CreateInstance
            ),
        };
}

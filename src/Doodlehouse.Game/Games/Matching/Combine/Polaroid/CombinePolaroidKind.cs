using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Polaroid;

/// <summary>Put an instant photo together.</summary>
internal static class CombinePolaroidKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.CMB_POLA,
            CounterKey = PrefsDef.CMB_POLA_LV,
            Package = UIPackageName.Combiner,
            BindAll = CombinerBinder.BindAll,
            Window = WindowRow.Of<CombinePolaroidWindow>(WindowId.COMBINER_POLAROID, UICmbItemGameFrame.CreateInstance),
        };
}

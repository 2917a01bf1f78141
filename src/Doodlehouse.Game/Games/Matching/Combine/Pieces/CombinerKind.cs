using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Pieces;

/// <summary>The three combine kinds share one package and its binder; only their counters and windows differ.</summary>
internal static class CombinerKind
{
    public static LevelKind Of(GAME_TYPE type, string counterKey, LevelWindow window) =>
        new()
        {
            Type = type,
            CounterKey = counterKey,
            Package = UIPackageName.Combiner,
            BindAll = CombinerBinder.BindAll,
            Window = window,
        };
}

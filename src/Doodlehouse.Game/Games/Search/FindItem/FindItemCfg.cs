using Doodlehouse.Game.Games.Search.Probes;

namespace Doodlehouse.Game.Games.Search.FindItem;

/// <summary>A table of item searches apart from the mixed sequence. The game ships none.</summary>
public static class FindItemCfg
{
    /// <summary>From a level's address to its package, in playing order.</summary>
    public static OrderedDictionary<string, string> _dictFindItemTasks { get; } = [];

    public static int FetchCntRiddles() => _dictFindItemTasks.Count;

    /// <inheritdoc cref="LevelAddresses.TryGetLevel"/>
    public static bool FetchCfgByLv(int lv, out string? url, out string? pk) =>
        _dictFindItemTasks.TryGetLevel(lv, out url, out pk);
}

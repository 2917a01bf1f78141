using Doodlehouse.Game.Games.Search.Probes;

namespace Doodlehouse.Game.Games.Search.Riddle;

/// <summary>A table of riddles apart from the mixed sequence. The game ships none.</summary>
public static class RiddleCfg
{
    /// <summary>From a riddle's address to its package, in playing order.</summary>
    public static OrderedDictionary<string, string> _dictRiddleTask { get; } = [];

    public static int FetchCntRiddles() => _dictRiddleTask.Count;

    /// <summary>Whether the riddle counter has not yet gone past the last riddle of the table.</summary>
    public static bool HasRemainingLv() => GameCounter.FetchCurLv(GAME_TYPE.RIDDLE) <= FetchCntRiddles();

    /// <inheritdoc cref="LevelAddresses.TryGetLevel"/>
    public static bool FetchCfgByLv(int lv, out string? url, out string? pk) =>
        _dictRiddleTask.TryGetLevel(lv, out url, out pk);

    public static FuiGameInfo? FetchInfoAsFuiGame(int lv) =>
        FetchCfgByLv(lv, out var url, out var pk)
            ? new()
            {
                type = GAME_TYPE.RIDDLE,
                level = lv,
                url = url,
                packName = pk,
            }
            : null;
}

namespace Doodlehouse.Game.Games.Search.Riddle;

/// <summary>A table of riddles apart from the mixed sequence. The game ships none.</summary>
public static class RiddleCfg
{
    /// <summary>From a riddle's address to its package, in playing order.</summary>
    public static OrderedDictionary<string, string> _dictRiddleTask { get; } = [];

    public static int FetchCntRiddles() => _dictRiddleTask.Count;

    /// <summary>The riddle of a level counted from 1, wrapping past the end.</summary>
    /// <returns>False when the table is empty.</returns>
    public static bool FetchCfgByLv(int lv, out string? url, out string? pk)
    {
        (url, pk) = (null, null);
        if (_dictRiddleTask.Count == 0)
            return false;

        (url, pk) = _dictRiddleTask.GetAt(Math.Max(lv - 1, 0) % _dictRiddleTask.Count);
        return true;
    }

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

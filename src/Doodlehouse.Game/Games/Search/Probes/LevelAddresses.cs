namespace Doodlehouse.Game.Games.Search.Probes;

public static class LevelAddresses
{
    /// <summary>Looks a level, counted from 1 and wrapping past the end, up in a table from address to package.</summary>
    /// <returns>False when the table is empty.</returns>
    public static bool TryGetLevel(
        this OrderedDictionary<string, string> table,
        int lv,
        out string? url,
        out string? pk
    )
    {
        (url, pk) = (null, null);
        if (table.Count == 0)
            return false;

        (url, pk) = table.GetAt(Math.Max(lv - 1, 0) % table.Count);
        return true;
    }
}

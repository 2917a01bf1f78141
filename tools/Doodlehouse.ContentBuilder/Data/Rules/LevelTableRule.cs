namespace Doodlehouse.ContentBuilder.Data.Rules;

/// <summary>
/// Checks the level table: each line has a place of its own and a kind, names a component that exists, and never
/// plays the kind that was just played. The file stays plain JSON, which other tools read too.
/// </summary>
internal sealed class LevelTableRule : IDataRule
{
    /// <summary>The game's kinds are numbered from 1; 0 stands for none.</summary>
    private const int FirstKind = 1;

    public string Pattern => "levels.json";

    public Bakeable? Apply(SourceFile file, ContentSet content)
    {
        var entries = file.ReadJson<Table>(strict: true).Games;
        HashSet<int> taken = [];
        foreach (var entry in entries)
        {
            if (!taken.Add(entry.Level))
                content.Errors.Add(LineOf(file, entry), $"There are two levels {entry.Level}.");

            if (entry.Type < FirstKind)
                content.Errors.Add(
                    LineOf(file, entry),
                    $"Level {entry.Level} has the type {entry.Type}, which is no kind: kinds count from {FirstKind}."
                );

            if (entry is { PackName: null, Url: null })
                continue;

            if (
                entry.Url?.StartsWith($"ui://{entry.PackName}/") != true
                || content.Packages.Find(entry.Url, null) is null
            )
                content.Errors.Add(
                    file.Find($"\"{entry.Url ?? entry.PackName}\""),
                    $"\"{entry.Url}\" is no component of the package \"{entry.PackName}\"."
                );
        }

        // The game plays the table in the order of its levels, and after the last one begins again at the first.
        var played = entries.OrderBy(entry => entry.Level).ToArray();
        for (var index = 0; played.Length > 1 && index < played.Length; index++)
        {
            var before = played[(index + played.Length - 1) % played.Length];
            if (played[index].Type == before.Type && played[index].Level != before.Level)
                content.Errors.Add(
                    LineOf(file, played[index]),
                    $"Level {played[index].Level} plays the kind {before.Type} again, right after level {before.Level}."
                );
        }

        return null;
    }

    private static Place LineOf(SourceFile file, Entry entry) => file.Find($"\"level\": {entry.Level},");

    private sealed record Table(Entry[] Games);

    private sealed record Entry(int Level, int Type, string? PackName = null, string? Url = null);
}

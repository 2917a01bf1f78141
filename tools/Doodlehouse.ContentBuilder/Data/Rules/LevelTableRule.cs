namespace Doodlehouse.ContentBuilder.Data.Rules;

/// <summary>Checks that each line of the level table has a place of its own, and names a component that exists.</summary>
internal sealed class LevelTableRule : IDataRule
{
    public string Pattern => "levels.json";

    public Bakeable? Apply(SourceFile file, ContentSet content)
    {
        HashSet<int> taken = [];
        foreach (var entry in file.ReadJson<Table>().Games)
        {
            if (!taken.Add(entry.Level))
                content.Errors.Add(file.Find($"\"level\": {entry.Level},"), $"There are two levels {entry.Level}.");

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

        return null;
    }

    private sealed record Table(Entry[] Games);

    private sealed record Entry(int Level, int Type, string? PackName = null, string? Url = null);
}

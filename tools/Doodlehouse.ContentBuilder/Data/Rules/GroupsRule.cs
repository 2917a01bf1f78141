using System.Text.Json;

namespace Doodlehouse.ContentBuilder.Data.Rules;

/// <summary>Checks that any two groups of the grouping game make a fair level, and ships their items' pictures.</summary>
internal sealed class GroupsRule : IDataRule
{
    private const string Folder = "Grouper";
    private const int Slots = 4;

    /// <summary>The groups that the game's seven opening levels ask for by id.</summary>
    private static readonly string[] OpeningIds =
        "artist fire ninja visagiste teacher machanic hairdresser circus cook seamstress guard doc thief pilot".Split(
            ' '
        );

    public string Pattern => $"{Folder}/GrouperInfo.json";

    public Bakeable? Apply(SourceFile file, ContentSet content)
    {
        var groups = file.ReadJson<GroupFile>().GroupersInfo;
        void Report(string near, string message) => content.Errors.Add(file.Find($"\"{near}\""), message);

        foreach (var id in OpeningIds.Except(groups.Select(group => group.Id)))
        {
            Report(id, $"The opening levels need the group \"{id}\".");
        }

        foreach (var (id, _) in groups.CountBy(group => group.Id).Where(count => count.Value > 1))
        {
            Report(id, $"There is more than one group \"{id}\".");
        }

        // The deal counts the items of whichever group comes first, and any group can.
        foreach (
            var group in groups.Where(x => x.Items.Length is 0 or > Slots || x.Items.Length != groups[0].Items.Length)
        )
        {
            Report(
                group.Id,
                $"All groups list the same number of items, from 1 to {Slots}; \"{group.Id}\" has {group.Items.Length}."
            );
        }

        var items = groups.SelectMany(group => group.Items).ToList();
        foreach (var (item, _) in items.CountBy(item => item).Where(count => count.Value > 1))
        {
            Report(item, $"\"{item}\" is listed more than once.");
        }

        NamedPictures.Ship(items, Folder, file, content);
        return null;
    }

    private sealed record GroupFile(Group[] GroupersInfo, GroupTask[]? TasksInfo = null);

    private sealed record Group(string Id, string Mark, string[] Items, JsonElement? ColBg = null, int Ch = 0);

    private sealed record GroupTask(string[] Groupers);
}

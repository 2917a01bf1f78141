namespace Doodlehouse.Game.Games.Matching.Grouping;

/// <summary>The grouping game's level file, and the table of groups that is read from it.</summary>
public sealed record GrouperInfoSet(GrouperInfo[] groupersInfo, GrouperTaskInfo[]? tasksInfo = null)
{
    /// <summary>Where the file and its pictures are in the shipped data.</summary>
    public const string Folder = "Grouper/";

    private static readonly OrderedDictionary<string, GrouperInfo> _dictGrouperInfo = [];
    private static GrouperTaskInfo[] _lstTasks = [];

    /// <summary>The ids of all groups, in the file's order.</summary>
    public static IReadOnlyCollection<string> ids => _dictGrouperInfo.Keys;

    /// <summary>Reads the file anew. One that cannot be used is reported, and nothing is called back.</summary>
    public static void Init(DelegateDef.calleeVoid calleeComplete)
    {
        _dictGrouperInfo.Clear();
        LevelFile.Read<GrouperInfoSet>(
            Folder + "GrouperInfo.json",
            set => set.groupersInfo.Length >= 2,
            set =>
            {
                foreach (var group in set.groupersInfo)
                    _dictGrouperInfo[group.id] = group;
                _lstTasks = set.tasksInfo ?? [];
                calleeComplete();
            }
        );
    }

    public static GrouperInfo? FetchGroupInfo(string id) => _dictGrouperInfo.GetValueOrDefault(id);

    /// <summary>A task listed in the file, counted from 1; null beyond them.</summary>
    public static GrouperTaskInfo? FetchGroupTaskInfo(int lv) => _lstTasks.ElementAtOrDefault(lv - 1);

    /// <summary>As many items of every group as the first one has, in random order.</summary>
    public static List<string> RdmMixItems(IReadOnlyList<GrouperInfo> groupers)
    {
        List<string> items = [.. groupers.SelectMany(group => group.items.Take(groupers[0].items.Length))];
        Rng.Shuffle(items);
        return items;
    }
}

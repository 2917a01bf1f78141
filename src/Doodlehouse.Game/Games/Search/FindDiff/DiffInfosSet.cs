namespace Doodlehouse.Game.Games.Search.FindDiff;

/// <summary>The spot-the-difference level file, and the levels that are read from it.</summary>
public sealed record DiffInfosSet(LevelInfo[] levels)
{
    public const string FilePath = "FindDiff/Logo/logo.png";

    private const int Differences = 5;
    private const int NoLevel = -1;

    // A file of this many levels can be shuffled in stages, all but its opening levels.
    private const int FullFile = 500;
    private const int StageLength = 50;
    private const int OpeningLevels = 14;

    private static Dictionary<int, LevelInfo> _dictLevelTmp = [];
    private static List<int> _lstIdSorted = [];

    public static int totalCnt => _dictLevelTmp.Count;

    /// <summary>Reads the file anew. One that cannot be used is reported, and nothing is called back.</summary>
    public static void Init(DelegateDef.calleeVoid calleeComplete)
    {
        (_dictLevelTmp, _lstIdSorted) = ([], []);
        LevelFile.Read<DiffInfosSet>(FilePath, IsPlayable, set =>
        {
            _dictLevelTmp = set.levels.ToDictionary(info => info.id);
            _lstIdSorted = [.. set.levels.OrderBy(info => info.level).Select(info => info.id)];
            calleeComplete();
        });
    }

    public static LevelInfo? FetchInfo(int id) => _dictLevelTmp.GetValueOrDefault(id);

    /// <summary>The id at a place in the order of play, counted from 0.</summary>
    public static int FetchIdByIdx(int idx) => _lstIdSorted[idx];

    /// <summary>The id of a level number. Past the last level the list starts again; below 1 it is the first level.</summary>
    public static int Lv2Id(int lv) => FetchIdByIdx((Math.Max(lv, 1) - 1) % totalCnt);

    /// <summary>The level number of an id, or -1.</summary>
    public static int Id2Lv(int id) => FetchInfo(id)?.level ?? NoLevel;

    /// <summary>The id that follows; the first one after the last, and after an id that is not in the list.</summary>
    public static int FetchNextId(int id, bool unpassedFirst)
    {
        var next = FetchIdByIdx((_lstIdSorted.IndexOf(id) + 1) % totalCnt);
        return unpassedFirst && DiffModel.inst.hasPassed(next) && FetchNextIdUnpassed() is > 0 and var unpassed
            ? unpassed
            : next;
    }

    /// <summary>The first id that does not count as passed, or -1.</summary>
    public static int FetchNextIdUnpassed() =>
        _lstIdSorted.FirstOrDefault(id => !DiffModel.inst.hasPassed(id), NoLevel);

    /// <summary>How many differences must be found.</summary>
    public static int FetchCorrectCnt2Pass(int id) => Differences;

    /// <summary>The numbers from 1, shuffled within stages of a length. The opening ones and the last keep their places.</summary>
    public static List<int> RandomSortIdx(int stageNum, int numCnt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stageNum);
        var numbers = Enumerable.Range(1, numCnt).ToArray();
        for (var start = OpeningLevels; start < numCnt; start += stageNum)
            Rng.Shared.Shuffle(numbers.AsSpan(start, Math.Min(stageNum, numCnt - 1 - start)));
        return [.. numbers];
    }

    /// <summary>Shuffles the level numbers of a full file whose ids run from 1.</summary>
    public static void RandomSort(DiffInfosSet data)
    {
        var numbers = RandomSortIdx(StageLength, FullFile);
        foreach (var info in data.levels.Take(FullFile).Where(info => info.level > OpeningLevels))
            info.level = numbers[info.id - 1];
    }

    /// <summary>Numbers the levels of a file by their places in the loaded order of play.</summary>
    public static void FormatOld(DiffInfosSet data)
    {
        foreach (var info in data.levels.Take(FullFile))
            info.level = _lstIdSorted.IndexOf(info.id) + 1;
    }

    private static bool IsPlayable(DiffInfosSet set) =>
        set.levels.Length > 0
        && set.levels.All(info => info is { diffs.Length: >= Differences })
        && set.levels.DistinctBy(info => info.id).Count() == set.levels.Length;
}

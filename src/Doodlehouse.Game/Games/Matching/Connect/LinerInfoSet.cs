namespace Doodlehouse.Game.Games.Matching.Connect;

/// <summary>The connect-pairs level file, and the levels that are read from it.</summary>
public sealed record LinerInfoSet(LinerInfo[] levels)
{
    /// <summary>Where the file and its pictures are in the shipped data.</summary>
    public const string Folder = "Liner/";

    private static LinerInfo[] _levels = [];

    public static int totalCnt => _levels.Length;

    /// <summary>Reads the file anew. One that cannot be used is reported, and nothing is called back.</summary>
    public static void Init(DelegateDef.calleeVoid calleeComplete)
    {
        _levels = [];
        LevelFile.Read<LinerInfoSet>(
            Folder + "LinersInfo.json",
            set => set.levels.Length > 0,
            set =>
            {
                _levels = set.levels;
                calleeComplete();
            }
        );
    }

    /// <summary>A level by its place in the file, counted from 1; null outside it.</summary>
    public static LinerInfo? FetchLevelInfo(int level) => _levels.ElementAtOrDefault(level - 1);

    /// <summary>The place in the file of a level number that has run on past its end, where the file starts again.</summary>
    public static int Wrap(int level) => totalCnt == 0 ? level : (Math.Max(level, 1) - 1) % totalCnt + 1;
}

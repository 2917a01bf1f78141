namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>Plays the one endless, mixed sequence of levels.</summary>
public sealed class MixGameDistributor
{
    private static readonly WindowId[] LevelWindows = [.. LevelKinds.All.Select(kind => kind.Window.Row.windowId)];

    /// <summary>The entries that could not be loaded since the game started. They are passed over until it restarts.</summary>
    private readonly HashSet<FuiGameInfo> _setAside = [];

    /// <summary>The entry of the sequence that was joined last.</summary>
    private FuiGameInfo? _entryJoined;

    public static MixGameDistributor inst { get; } = new();

    /// <summary>The levels passed so far.</summary>
    public int cntPass { get; private set; }

    /// <summary>The kind of the level being played, or of the next one after a pass.</summary>
    public GAME_TYPE curType { get; private set; }

    /// <summary>Loads the player's progress. The level table must have been read.</summary>
    public void Init()
    {
        cntPass = Math.Clamp(Prefs.GetInt(PrefsDef.MIX_PASS_CNT), 0, GameCounter.HighestCount);
        var stored = (GAME_TYPE)Prefs.GetInt(PrefsDef.MIX_GAME_TYPE, (int)GAME_TYPE.MAX);
        curType = stored is >= GAME_TYPE.NONE and < GAME_TYPE.MAX ? stored : FetchNextType();
        GameCounter.Init();
    }

    /// <summary>Opens the next level of the sequence for <c>NONE</c>, otherwise that kind's current level.</summary>
    /// <remarks>A level that has been set aside is played by the nearest one before it that has not, or else after.</remarks>
    public void JoinGame(GAME_TYPE type)
    {
        var info = type == GAME_TYPE.NONE ? FuiGameInfoSet.FetchGameInfo(cntPass + 1) : null;
        if (info is not null && _setAside.Contains(info))
            info = StandIn() ?? info;

        CodePipeline.Push4Invoke(AdLabor.ItstJoinGame);
        WinTool.FullLoading(true);

        _entryJoined = info;
        curType = info?.type ?? type;
        GameUtil.Join(curType, info);
    }

    /// <summary>Passes over the level that was joined last from now on.</summary>
    public void SetAsideLevel()
    {
        if (_entryJoined is not null)
            _setAside.Add(_entryJoined);
    }

    public static bool IsLevelWindow(WindowId id) => LevelWindows.Contains(id);

    public void JoinNext()
    {
        CloseGameStage();
        JoinGame(GAME_TYPE.NONE);
    }

    /// <summary>Counts and saves the pass of the current level.</summary>
    public void OnCurPass()
    {
        cntPass++;
        GameCounter.ForwardOnce(curType);
        curType = FetchNextType();
        Prefs.SetInt(PrefsDef.MIX_GAME_TYPE, (int)curType);
        Prefs.SetInt(PrefsDef.MIX_PASS_CNT, cntPass);
    }

    public GAME_TYPE FetchNextType() => FuiGameInfoSet.FetchGameInfo(cntPass + 1).type;

    public void CloseGameStage()
    {
        foreach (var id in LevelWindows)
            WindowManager.Close(id, false);
    }

    /// <summary>Whether a kind with a table of its own has levels that were not played yet.</summary>
    public bool HasRemainingLv(GAME_TYPE type) => LevelKinds.Of(type)?.HasRemainingLv() ?? true;

    /// <summary>The picture that stands for the next level. No kind has one.</summary>
    public bool FetchSplashIcon(out string path)
    {
        path = "";
        return false;
    }

    /// <summary>
    /// The level to play in place of the next one. Winning it counts as the next pass, so the sequence then goes on
    /// beyond the one that was set aside. Null when every level has been set aside.
    /// </summary>
    private FuiGameInfo? StandIn()
    {
        var count = FuiGameInfoSet.arrSortLvInfo.Length;
        var before = Enumerable.Range(1, Math.Min(cntPass, count)).Select(back => cntPass + 1 - back);
        var after = Enumerable.Range(cntPass + 2, count);
        return before
            .Concat(after)
            .Select(FuiGameInfoSet.FetchGameInfo)
            .FirstOrDefault(entry => !_setAside.Contains(entry));
    }
}

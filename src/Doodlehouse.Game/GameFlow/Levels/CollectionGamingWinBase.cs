namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The road that every level shares: loading, starting, counting, and ending exactly once.</summary>
/// <remarks>A kind's window loads its level when it is shown, and calls <see cref="Win"/> or <see cref="Fail"/>.</remarks>
public abstract class CollectionGamingWinBase : OcclusionFullWinExtend
{
    private readonly double _timeStart = Clock.RealTime;
    private string? _curGamingPk;

    /// <param name="info">The entry to play; null for the kind's current one, or for a kind with its own level file.</param>
    protected CollectionGamingWinBase(FuiGameInfo? info = null)
    {
        stageCurGame = this;
        curGameInfo = info;
        ignoreAdapt = false;
    }

    /// <summary>Raised each time a level can be played, after its window is in place.</summary>
    public static event Action? Started;

    /// <summary>The level window on the stage, or null.</summary>
    public static CollectionGamingWinBase? stageCurGame { get; private set; }

    public FuiGameInfo? curGameInfo { get; private set; }

    /// <summary>The statistics of the level; null until it starts.</summary>
    public GamingInst? gamingInfo { get; private set; }

    public LevelPhase Phase { get; private set; }
    public bool IsPlaying => Phase == LevelPhase.Playing;

    /// <summary>Whether the wheel or a pinch brings its picture closer.</summary>
    public virtual bool CanZoom => false;

    /// <summary>The component made by <see cref="LoadLevel"/>, once it has arrived.</summary>
    public Component? Level { get; private set; }

    /// <summary>Gives the hint that the player has earned, unless the level is over.</summary>
    public void UseTips()
    {
        if (IsPlaying)
            OnUseTips();
    }

    /// <summary>Counts a miss, and draws the eye to the hint button.</summary>
    public virtual void OnErrorOnce()
    {
        gamingInfo?.cntError += 1;
        GamingUIWindow.inst?.PlayUseTips();
    }

    /// <summary>Ends the level as won; <see cref="OnSuccess"/> follows when the pay-off has had its time.</summary>
    public void Win(float delay = 0)
    {
        if (!End())
            return;

        GamingUIWindow.inst?.HideTips();
        if (delay > 0)
            Timers.After(this, delay, OnSuccess);
        else
            OnSuccess();
    }

    /// <summary>Ends the level as failed, shows the sad face, and replays after a pause, by default behind a white blink.</summary>
    /// <param name="facePosition">Where on the stage the face goes; null for the middle.</param>
    public void Fail(float pause, Action replay, bool blink = true, Vector2? facePosition = null)
    {
        if (!End())
            return;

        OnGameFail();

        // The face of a failure just before may still be up.
        WindowManager.Close(WindowId.FAIL, false);
        WindowManager.Open(() => facePosition is { } position ? new GameFailWindow(position) : new GameFailWindow());
        Timers.After(this, pause, blink ? () => WinTool.Blink(replay.Invoke, Color.White) : replay);
    }

    /// <summary>Ends the level without an outcome.</summary>
    /// <returns>False when it was not being played.</returns>
    public bool Abandon() => End();

    public override void Dispose()
    {
        if (IsDisposed)
            return;

        Phase = LevelPhase.Ended;
        WindowManager.Close(WindowId.GAMING_UI, false);
        WindowManager.Close(WindowId.FAIL, false);
        base.Dispose();
        ReleasePackage();
        UIStacker.OcclusionFullWinUpdate(false);
        if (stageCurGame == this)
            stageCurGame = null;
    }

    protected override void OnInit()
    {
        base.OnInit();
        UIStacker.OcclusionFullWinUpdate(false);
        AdLabor.CheckShowBanner();
    }

    /// <summary>Makes the entry's component, has <paramref name="setUp"/> put it in place, and starts the level.</summary>
    protected void LoadLevel(GAME_TYPE kind, Action<Component> setUp) => Load(kind, null, setUp);

    /// <summary>The same, with the level's root made as a class of the kind's own.</summary>
    protected void LoadLevelAs<T>(GAME_TYPE kind, Action<T> setUp)
        where T : Component, new() => Load(kind, typeof(T), level => setUp((T)level));

    /// <summary>Has <paramref name="setUp"/> lay the level out and starts it. A level that is faulty is reported instead.</summary>
    protected void StartLevel(Action setUp)
    {
        try
        {
            setUp();
        }
        catch (Exception error)
        {
            LevelTrouble.Report($"{GetType().Name} cannot set up {curGameInfo?.url}: {error}");
            return;
        }

        OnGameStart();
    }

    protected void OnGameStart()
    {
        Phase = LevelPhase.Playing;
        InitGamingInfo();
        WinTool.FullLoading(false);
        WindowManager.Close(WindowId.GAMING_UI, false);
        WindowManager.Open(() => new GamingUIWindow());
        Started?.Invoke();
    }

    protected virtual void InitGamingInfo()
    {
        var type = MixGameDistributor.inst.curType;
        gamingInfo = GamingInst.GenInfo(type, GameCounter.FetchCurLv(type), -1, 0, 0);
        AnalysticsUtil.CollectMixGameStart(gamingInfo.lv, type);
    }

    /// <summary>Counts a hint. An override gives it.</summary>
    protected virtual void OnUseTips() => gamingInfo?.cntUseTips += 1;

    /// <summary>Reports the win. An override goes on to one of the settle operations of <see cref="GameUtil"/>.</summary>
    protected virtual void OnSuccess()
    {
        if (StopClock() is not { } played)
            return;

        AnalysticsUtil.CollectMixGameEnd(played, passed: true);
    }

    protected virtual void OnGameFail()
    {
        if (StopClock() is { } played)
            AnalysticsUtil.CollectGameFail(played);
    }

    private bool End()
    {
        if (!IsPlaying)
            return false;

        Phase = LevelPhase.Ended;
        return true;
    }

    private GamingInst? StopClock()
    {
        gamingInfo?.durPass = (float)(Clock.RealTime - _timeStart);
        return gamingInfo;
    }

    private void Load(GAME_TYPE kind, Type? rootType, Action<Component> setUp)
    {
        curGameInfo ??= FuiGameInfoSet.FetchCurGameInfo(kind);
        if (curGameInfo is not { url: { Length: > 0 } url, packName: { Length: > 0 } package })
        {
            LevelTrouble.Report($"the level table names no component for this {kind} level");
            return;
        }

        _curGamingPk = package;
        WinTool.BlockTouch(true);
        if (rootType is null)
            UIFactory.AsyncGenUI(url, package, OnArrived, OnFailed);
        else
            UIFactory.AsyncGenUI(url, package, rootType, OnArrived, OnFailed);

        void OnFailed() => LevelTrouble.Report($"{url} cannot be loaded from the package {package}");

        void OnArrived(Widget? made)
        {
            WinTool.BlockTouch(false);
            if (IsDisposed)
                made?.Dispose();
            else if (made is Component level)
            {
                Level = level;
                StartLevel(() =>
                {
                    // A level's own root class has filled its fields as it was built.
                    LevelChildren.Fill(this, level);
                    setUp(level);
                });
            }
            else
                OnFailed();
        }
    }

    private void ReleasePackage()
    {
        // A level that was never placed is not among the window's children.
        Level?.Dispose();
        if (_curGamingPk is not null)
            UITool.RemovePackage(_curGamingPk);
    }
}

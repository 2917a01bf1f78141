using Doodlehouse.Game.Games.Matching.Connect;
using Doodlehouse.Game.House.Screens;

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The roads into each kind of level, and out of a level that was won.</summary>
public static partial class GameUtil
{
    private const float RateSettleDelay = 1;
    private const int CurrentLevel = -1;

    /// <param name="lv">The connect-pairs level to play; the player's current one unless given.</param>
    public static void JoinLiner(int lv = CurrentLevel)
    {
        if (lv == CurrentLevel)
            Join(GAME_TYPE.LINER, null);
        else
            Join(LinerKind.Record, () => Reopen(() => new LinerWindow(lv)));
    }

    // A kind with a file of its own plays its current level.
    public static void JoinGrouper() => Join(GAME_TYPE.GROUPER, null);

    public static void JoinFindDiff() => Join(GAME_TYPE.FIND_DIFF, null);

    public static void JoinPixelPaint() => Join(GAME_TYPE.PIXEL_PAINT, null);

    // A null entry plays the kind's current one.
    public static void JoinCombineHide(FuiGameInfo? info) => Join(GAME_TYPE.CMB_HIDE, info);

    public static void JoinCombine(FuiGameInfo? info) => Join(GAME_TYPE.CMB_ITEM, info);

    public static void JoinErase(FuiGameInfo? info) => Join(GAME_TYPE.ERASE, info);

    public static void JoinMosaic(FuiGameInfo? info) => Join(GAME_TYPE.MOSAIC, info);

    public static void JoinFindItem(FuiGameInfo? info) => Join(GAME_TYPE.FIND_ITEM, info);

    public static void JoinRiddle(FuiGameInfo? info) => Join(GAME_TYPE.RIDDLE, info);

    public static void JoinWsr(FuiGameInfo? info) => Join(GAME_TYPE.WSR, info);

    public static void JoinMrs(FuiGameInfo? info) => Join(GAME_TYPE.MRS, info);

    public static void JoinSpr(FuiGameInfo? info) => Join(GAME_TYPE.SPR, info);

    public static void JoinCmbPola(FuiGameInfo? info) => Join(GAME_TYPE.CMB_POLA, info);

    public static void JoinMit(FuiGameInfo? info) => Join(GAME_TYPE.MIT, info);

    /// <summary>Leaves the level, counted or not, for the house.</summary>
    public static void JoinHourse()
    {
        MixGameDistributor.inst.CloseGameStage();
        WindowManager.Open(() => new HouseWorldWindow());
    }

    /// <summary>Counts the pass and opens the settle window.</summary>
    public static void ShowSettle2Next() => DelayShowSettle2Next(0);

    /// <summary>Counts the pass at once, and opens the settle window after a delay.</summary>
    public static void DelayShowSettle2Next(float delay) =>
        Settle(delay, next => new ClgFlatSettleWindow(next), ClgFlatSettleWindow.ReserveReward);

    /// <summary>Counts the pass at once, and ends a level that asks for a rating without covering it.</summary>
    public static void ShowRateSettle() => Settle(RateSettleDelay, next => new GameSettleWindow(next));

    /// <summary>A developer's skip to the next level.</summary>
    public static void EdtNext()
    {
        MixGameDistributor.inst.OnCurPass();
        MixGameDistributor.inst.JoinNext();
    }

    /// <summary>(Re)opens the window of a kind, as its record says.</summary>
    /// <param name="info">The entry to play; null for the kind's current one. A kind with a file of its own ignores it.</param>
    internal static void Join(GAME_TYPE type, FuiGameInfo? info)
    {
        // A level of no kind in particular is played as connect pairs.
        if (LevelKinds.Of(type == GAME_TYPE.NONE ? GAME_TYPE.LINER : type) is not { } kind)
            LevelTrouble.Report($"there is no game of the kind {type}");
        else
            Join(kind, () => kind.Window.Reopen(info));
    }

    /// <summary>Opens a kind's window at once, or once its model has read the kind's own level file.</summary>
    private static void Join(LevelKind kind, Action open)
    {
        if (kind.OwnLevels is { } own)
            JoinWithModel(own.Read, open);
        else
            open();
    }

    /// <summary>Joins a kind that plays from a level file of its own, which its model reads first.</summary>
    /// <param name="initModel">Calls back when the model is ready, or else reports to <see cref="LevelTrouble"/>.</param>
    private static void JoinWithModel(Action<DelegateDef.calleeVoid> initModel, Action open)
    {
        WinTool.BlockTouch(true);
        initModel(() =>
        {
            WinTool.BlockTouch(false);
            open();
        });
    }

    /// <summary>Closes the window of the class at once, if one is open, and opens the one that the factory builds.</summary>
    internal static void Reopen<TWindow>(Func<TWindow> create)
        where TWindow : WindowExtend
    {
        if (WindowManager.GetWindowInfo(typeof(TWindow)) is { } info)
            WindowManager.Close(info.windowId, false);
        WindowManager.Open(create);
    }

    /// <summary>Counts the pass, then opens a level-end window that leads on to the next level.</summary>
    /// <param name="reserve">What must be saved with the pass, before the window opens.</param>
    private static void Settle<TWindow>(
        float delay,
        Func<DelegateDef.calleeVoid, TWindow> create,
        Action? reserve = null
    )
        where TWindow : WindowExtend
    {
        MixGameDistributor.inst.OnCurPass();
        reserve?.Invoke();

        void Open() => WindowManager.Open(() => create(MixGameDistributor.inst.JoinNext));

        if (delay > 0)
            Timers.After(CollectionGamingWinBase.stageCurGame ?? (Widget)Stage.Root, delay, Open);
        else
            Open();
    }
}

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The roads into each kind of level, and out of a level that was won.</summary>
public static partial class GameUtil
{
    private const float RateSettleDelay = 1;

    public static void JoinCombineHide(FuiGameInfo? info) => Reopen(WindowId.COMBINER_HIDE, info);

    public static void JoinCombine(FuiGameInfo? info) => Reopen(WindowId.COMBINER, info);

    public static void JoinCmbPola(FuiGameInfo? info) => Reopen(WindowId.COMBINER_POLAROID, info);

    public static void JoinErase(FuiGameInfo? info) => Reopen(WindowId.ERASE, info);

    public static void JoinMosaic(FuiGameInfo? info) => Reopen(WindowId.MOSAIC, info);

    public static void JoinFindItem(FuiGameInfo? info) => Reopen(WindowId.FIND_ITEM, info);

    public static void JoinRiddle(FuiGameInfo? info) => Reopen(WindowId.RIDDLE, info);

    public static void JoinWsr(FuiGameInfo? info) => Reopen(WindowId.WSR, info);

    public static void JoinMrs(FuiGameInfo? info) => Reopen(WindowId.MRS, info);

    public static void JoinSpr(FuiGameInfo? info) => Reopen(WindowId.SPR, info);

    public static void JoinMit(FuiGameInfo? info) => Reopen(WindowId.MIT, info);

    /// <summary>Leaves the level, counted or not, for the house.</summary>
    public static void JoinHourse()
    {
        MixGameDistributor.inst.CloseGameStage();
        WindowManager.Open(WindowId.MY_HOUSE);
    }

    /// <summary>Counts the pass and opens the settle window.</summary>
    public static void ShowSettle2Next() => Settle(WindowId.SETTLE, 0);

    /// <summary>Counts the pass at once, and opens the settle window after a delay.</summary>
    public static void DelayShowSettle2Next(float delay) => Settle(WindowId.SETTLE, delay);

    /// <summary>Counts the pass at once, and ends a level that asks for a rating without covering it.</summary>
    public static void ShowRateSettle() => Settle(WindowId.RATE_SETTLE, RateSettleDelay);

    /// <summary>A developer's skip to the next level.</summary>
    public static void EdtNext()
    {
        MixGameDistributor.inst.OnCurPass();
        MixGameDistributor.inst.JoinNext();
    }

    /// <param name="info">The entry to play; null for the kind's current one.</param>
    internal static void Join(GAME_TYPE type, FuiGameInfo? info)
    {
        Action<FuiGameInfo?> join = type switch
        {
            GAME_TYPE.NONE or GAME_TYPE.LINER => _ => JoinLiner(),
            GAME_TYPE.CMB_HIDE => JoinCombineHide,
            GAME_TYPE.GROUPER => _ => JoinGrouper(),
            GAME_TYPE.CMB_ITEM => JoinCombine,
            GAME_TYPE.ERASE => JoinErase,
            GAME_TYPE.MOSAIC => JoinMosaic,
            GAME_TYPE.FIND_DIFF => _ => JoinFindDiff(),
            GAME_TYPE.FIND_ITEM => JoinFindItem,
            GAME_TYPE.RIDDLE => JoinRiddle,
            GAME_TYPE.WSR => JoinWsr,
            GAME_TYPE.MRS => JoinMrs,
            GAME_TYPE.SPR => JoinSpr,
            GAME_TYPE.PIXEL_PAINT => _ => JoinPixelPaint(),
            GAME_TYPE.CMB_POLA => JoinCmbPola,
            GAME_TYPE.MIT => JoinMit,
            _ => _ => LevelTrouble.Report($"there is no game of the kind {type}"),
        };
        join(info);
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

    private static void Reopen(WindowId id, FuiGameInfo? info) => Reopen(id, [info]);

    private static void Reopen(WindowId id, object?[] arguments)
    {
        WindowManager.Close(id, false);
        WindowManager.Open(id, arguments);
    }

    private static void Settle(WindowId id, float delay)
    {
        MixGameDistributor.inst.OnCurPass();
        if (id == WindowId.SETTLE)
            ClgFlatSettleWindow.ReserveReward();

        void Open() => WindowManager.Open(id, [new DelegateDef.calleeVoid(MixGameDistributor.inst.JoinNext)]);

        if (delay > 0)
            Timers.After(CollectionGamingWinBase.stageCurGame ?? (Widget)Stage.Root, delay, Open);
        else
            Open();
    }
}

using System.Reflection;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Matching.Connect;
using Doodlehouse.Game.Games.Paint.PixelPaint;
using Doodlehouse.Game.Games.Search.FindDiff;

namespace Doodlehouse.Tests.Game.GameFlow;

public sealed class LevelKindsTests
{
    /// <summary>The keys under which saves hold each kind's count of levels.</summary>
    private static readonly (GAME_TYPE kind, string key)[] StoredKeys =
    [
        (GAME_TYPE.LINER, "liner_lv"),
        (GAME_TYPE.CMB_HIDE, "cmb_hide_lv"),
        (GAME_TYPE.GROUPER, "grouper_lv"),
        (GAME_TYPE.CMB_ITEM, "combine_lv"),
        (GAME_TYPE.ERASE, "erase_lv"),
        (GAME_TYPE.MOSAIC, "cmb_mosaic_lv"),
        (GAME_TYPE.FIND_DIFF, "find_diff_lv"),
        (GAME_TYPE.FIND_ITEM, "find_item_lv"),
        (GAME_TYPE.RIDDLE, "riddle_lv"),
        (GAME_TYPE.WSR, "wsr_lv"),
        (GAME_TYPE.MRS, "mrs_lv"),
        (GAME_TYPE.SPR, "spr_lv"),
        (GAME_TYPE.PIXEL_PAINT, "pixel_paint_lv"),
        (GAME_TYPE.CMB_POLA, "cmb_pola_lv"),
        (GAME_TYPE.MIT, "mit_lv"),
    ];

    [Fact]
    public void EveryKindHasOneRecordAWindowOfItsOwnAndASolver()
    {
        GAME_TYPE[] kinds =
        [
            .. Enum.GetValues<GAME_TYPE>().Where(kind => kind is > GAME_TYPE.NONE and < GAME_TYPE.MAX),
        ];

        Assert.Equal(kinds, LevelKinds.All.Select(record => record.Type).Order());
        Assert.Distinct(LevelKinds.All.Select(record => record.Window.Row.windowId));
        Assert.Equal(kinds, Solvers.ByKind.Keys.Order());
    }

    [Fact]
    public void EachKindCountsUnderTheKeyThatSavesHoldItByAndReadsItBackAfterARestart() =>
        Play.Fresh(
            _ =>
            {
                foreach (var (kind, _) in StoredKeys)
                    GameCounter.SetCurLv(kind, Stored(kind));

                Assert.All(StoredKeys, stored => Assert.Equal(Stored(stored.kind), Prefs.GetInt(stored.key)));
            },
            _ =>
            {
                GameCounter.Init();

                Assert.All(StoredKeys, stored =>
                    Assert.Equal(Stored(stored.kind), GameCounter.FetchCurLv(stored.kind))
                );
            }
        );

    [Fact]
    public void EachKindsJoinOpensTheWindowThatItsIdOpensWithTheArgumentOfTheJoinTable() =>
        Play.Fresh(game =>
        {
            game.Start();
            foreach (var kind in LevelKinds.All)
            {
                // Not the kind's current entry, so that a window given another would show it. The four kinds with
                // files of their own ignore it.
                var entry = FuiGameInfoSet.FetchGameInfo(kind.Type, 2);
                var (join, byIdArguments) = Joins[kind.Type];
                var joined = Look(kind, () => join(entry));
                var byId = Look(kind, () => WindowManager.Open(kind.Window.Row.windowId, byIdArguments(entry)));

                Assert.Equal(kind.Window.Row.windowType, joined.Window);
                Assert.Equal(byId, joined);
            }

            (string Stack, Type Window, FuiGameInfo? Entry, string Numbers) Look(LevelKind kind, Action open)
            {
                WindowManager.CloseAllWindow();
                game.WaitUntil(() => !Stage.Root.Children.OfType<WindowExtend>().Any());
                open();
                game.WaitForLevelStart();
                var level = game.Level;
                // Without the kind's helpers: the guide of a first level comes up only once.
                var stack = string.Join(
                    " ",
                    Stage
                        .Root.Children.OfType<WindowExtend>()
                        .Select(window => window.windowId)
                        .Except(kind.Helpers.Select(helper => helper.windowId))
                );
                return (stack, level.GetType(), level.curGameInfo, string.Join(" ", Numbers(level)));
            }
        });

    /// <summary>
    /// The whole numbers that a window's own class keeps, such as the level that a kind with a file of its own was
    /// opened at. What it shows cannot tell, as some levels lay their pieces out at random.
    /// </summary>
    private static IEnumerable<string> Numbers(WindowExtend window) =>
        from field in window
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where field.FieldType == typeof(int)
        select $"{field.Name}={field.GetValue(window)}";

    /// <summary>
    /// Each kind's join, and what its window was opened with by id: the entry, or the current level of the kind's own
    /// file.
    /// </summary>
    private static readonly Dictionary<
        GAME_TYPE,
        (Action<FuiGameInfo?> Join, Func<FuiGameInfo?, object?[]> ById)
    > Joins = new()
    {
        [GAME_TYPE.LINER] = (_ => GameUtil.JoinLiner(), _ => [LinerModel.inst.lvCur]),
        [GAME_TYPE.CMB_HIDE] = (GameUtil.JoinCombineHide, entry => [entry]),
        [GAME_TYPE.GROUPER] = (_ => GameUtil.JoinGrouper(), _ => []),
        [GAME_TYPE.CMB_ITEM] = (GameUtil.JoinCombine, entry => [entry]),
        [GAME_TYPE.ERASE] = (GameUtil.JoinErase, entry => [entry]),
        [GAME_TYPE.MOSAIC] = (GameUtil.JoinMosaic, entry => [entry]),
        [GAME_TYPE.FIND_DIFF] = (_ => GameUtil.JoinFindDiff(), _ => [DiffModel.inst.curLvId]),
        [GAME_TYPE.FIND_ITEM] = (GameUtil.JoinFindItem, entry => [entry]),
        [GAME_TYPE.RIDDLE] = (GameUtil.JoinRiddle, entry => [entry]),
        [GAME_TYPE.WSR] = (GameUtil.JoinWsr, entry => [entry]),
        [GAME_TYPE.MRS] = (GameUtil.JoinMrs, entry => [entry]),
        [GAME_TYPE.SPR] = (GameUtil.JoinSpr, entry => [entry]),
        [GAME_TYPE.PIXEL_PAINT] = (
            _ => GameUtil.JoinPixelPaint(),
            _ => [GameCounter.FetchCurLv(GAME_TYPE.PIXEL_PAINT)]
        ),
        [GAME_TYPE.CMB_POLA] = (GameUtil.JoinCmbPola, entry => [entry]),
        [GAME_TYPE.MIT] = (GameUtil.JoinMit, entry => [entry]),
    };

    private static int Stored(GAME_TYPE kind) => 100 + (int)kind;
}

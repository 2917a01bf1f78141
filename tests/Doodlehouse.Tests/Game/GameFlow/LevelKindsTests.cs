using Doodlehouse.Game.GameFlow.Levels;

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
        Assert.Distinct(LevelKinds.All.Select(record => record.Window.windowId));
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

    private static int Stored(GAME_TYPE kind) => 100 + (int)kind;
}

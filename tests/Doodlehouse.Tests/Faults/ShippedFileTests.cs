/*
 * Damages one group of shipped files per case, plays a level of a kind chosen for it, and checks
 * what the player sees and what stays stored. The rows feed the theory, which installs the damage
 * and stores a house before the game starts, so that loading meets both. A tour then follows
 * unless a notice is already up, and the row's last value says whether one may be.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Headless.Monkeying;
using Doodlehouse.Tests.Game.House;
using static Doodlehouse.Game.GameFlow.Levels.GAME_TYPE;

namespace Doodlehouse.Tests.Faults;

/// <summary>Whatever is wrong with the installation, the player plays on or is told, and loses nothing.</summary>
public sealed class ShippedFileTests
{
    private const int Coins = 1000;

    private static readonly (string Files, GAME_TYPE Kind, bool PlaysOn)[] Rows =
    [
        ("Resources/Sound/*", RIDDLE, true),
        ("Resources/Langue/*", RIDDLE, true),
        ("Resources/Art/*", RIDDLE, true),
        ("Resources/Prefabs/*", PIXEL_PAINT, true),
        ("Data/UI/localads", RIDDLE, true),
        ("Data/Bundle/*", CMB_POLA, true),
        ("Resources/cfg/AdCfg.json", RIDDLE, false),
        ("Resources/Material*", RIDDLE, false),
        ("Resources/Material*", ERASE, false),
        ("Resources/cfg/hourse_info.json", RIDDLE, false),
        ("Data/MI5.png", RIDDLE, false),
        ("Data/UI/preload", RIDDLE, false),
        ("Data/UI/common", RIDDLE, false),
        ("Data/UI/sprbase", SPR, false),
        ("Data/UI/finditem*", FIND_ITEM, false),
        ("Data/UI/apartment", RIDDLE, false),
        ("Data/UI/home", RIDDLE, false),
        ("Data/UI/aptparlor", RIDDLE, false),
        ("Data/Liner/*.json", LINER, false),
        ("Data/Liner/*.png", LINER, false),
        ("Data/Grouper/*.json", GROUPER, false),
        ("Data/Grouper/*.png", GROUPER, false),
        ("Data/FindDiff/Logo/*", FIND_DIFF, false),
        ("Data/FindDiff/Brief/*", FIND_DIFF, false),
        ("Data/PixelPaint/*", PIXEL_PAINT, false),
    ];

    /// <summary>
    /// Row i meets the damage numbered i % 3, so row 4, "Data/UI/localads", meets number 1. A row
    /// put in the middle therefore changes the damage of those after it.
    /// </summary>
    public static TheoryData<string, Damage, GAME_TYPE, bool> Cases()
    {
        TheoryData<string, Damage, GAME_TYPE, bool> cases = [];
        foreach (var (index, row) in Rows.Index())
        foreach (var damage in Enum.GetValues<Damage>())
        {
            // Each row meets one of the damages in turn, unless all are asked for.
            if ((int)damage == index % 3 || Environment.GetEnvironmentVariable("DOODLEHOUSE_ALL_DAMAGE") is not null)
                cases.Add(row.Files, damage, row.Kind, row.PlaysOn);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThePlayerPlaysOnOrIsToldAndLosesNothing(string files, Damage damage, GAME_TYPE kind, bool playsOn) =>
        Play.Fresh(new PlayOptions { FailOnError = false }, game =>
        {
            // Counts the whole table as passed once, so the start at passes + 1 lands on the
            // table's length plus PositionOf(kind, 2).
            var passes = LevelTable.Entries.Length + LevelTable.PositionOf(kind, 2) - 1;
            DamagedContent.Install(game, files, damage);
            HouseMoves.StoreHouse(Coins, HouseMoves.TutorialDone, HOUSE_ROOM_TYPE.PARLOR);
            try
            {
                // A notice can also come up midway and stop the tour. The filter below swallows
                // that exception only if the row expects a notice and one is shown.
                game.StartAt(passes + 1);
                if (!IsTold())
                    Tour.Take(game);
            }
            catch (ScenarioException) when (!playsOn && IsTold()) { }

            Assert.True(
                playsOn != IsTold(),
                string.Join('\n', game.Logged.Where(l => l.Level >= LogLevel.Warn).Take(3))
            );
            // Where a notice is expected the predicate is false for every line, so only rows that
            // play on forbid unhandled errors.
            Assert.DoesNotContain(game.Logged, line => playsOn && line.Text.StartsWith("Unhandled"));
            Assert.InRange(StoredProgress.Passes, passes, passes + 1);
            Assert.True(MyHouseData.FetchCache(false)?.HasUnlockRoom(HOUSE_ROOM_TYPE.PARLOR));
            game.Quit();
            // Read after quitting: 1000 with no level won, 1050 with one. The tour's purchase must
            // not lower the worth.
            Assert.Equal(Coins + 50 * (StoredProgress.Passes - passes), StoredProgress.Worth);
        });

    private static bool IsTold() =>
        Stage
            .Root.Descendants()
            .Concat(Stage.Overlay.Descendants())
            .Any(widget =>
                widget is TextBlock { IsShownOnStage: true, Text: { } text }
                && (text.Contains("could not be loaded") || text.Contains("missing or damaged"))
            );
}

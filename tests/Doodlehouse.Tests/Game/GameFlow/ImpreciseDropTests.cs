using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Headless.Player;

namespace Doodlehouse.Tests.Game.GameFlow;

/// <summary>A hand is never exact: a level whose pieces are let go near the places it shows for them must end.</summary>
public class ImpreciseDropTests
{
    /// <summary>Each drop misses by this share of the distance that the level forgives.</summary>
    private const float Miss = 0.75f;

    private static readonly GAME_TYPE[] DragKinds =
    [
        GAME_TYPE.CMB_ITEM,
        GAME_TYPE.CMB_POLA,
        GAME_TYPE.CMB_HIDE,
        GAME_TYPE.MRS,
        GAME_TYPE.GROUPER,
        GAME_TYPE.LINER,
    ];

    private static readonly int[] Seeds = [1, 2, 3];

    public static TheoryData<GAME_TYPE, int, int> Levels()
    {
        TheoryData<GAME_TYPE, int, int> levels = [];
        foreach (var kind in DragKinds)
        {
            for (var nth = 1; nth <= LevelTable.Entries.Count(entry => entry.type == kind); nth++)
            {
                foreach (var seed in Seeds)
                    levels.Add(kind, nth, seed);
            }
        }

        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void DropsThatMissTheirSpotsALittleStillWinTheLevel(GAME_TYPE kind, int nth, int seed) =>
        Play.Fresh(game =>
        {
            game.StartAt(kind, nth);
            var before = game.Passes;

            game.DropError = new DropError(seed, Miss);
            game.Win();

            Assert.Equal(before + 1, game.Passes);
        });
}

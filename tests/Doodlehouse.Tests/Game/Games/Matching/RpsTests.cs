/*
 * Checks the rock, paper, scissors duel: how a sign and a result give the rival's sign, the
 * scripted rounds, hints, undressing and the pointing finger. The duel tests tap sign buttons
 * found by Button and then read the named controller pages that Pages collects from the level. A
 * first round is lost and a second won whichever sign is tapped, so tests can rely on the round
 * number for the result.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Matching.Rps;
using Doodlehouse.Game.UI.SprBase;
using Doodlehouse.Game.UI.UndressBase;

namespace Doodlehouse.Tests.Game.Games.Matching;

public class RpsTests
{
    /// <summary>
    /// The second argument picks the sign relative to the first: 1 gives the one that beats it, -1
    /// the one it beats and 0 the same sign. For ROCK these are PAPER, SCISSORS and ROCK.
    /// </summary>
    [Theory]
    [InlineData(SPR_TYPE.SCISSORS, SPR_TYPE.ROCK, SPR_TYPE.PAPER)]
    [InlineData(SPR_TYPE.PAPER, SPR_TYPE.SCISSORS, SPR_TYPE.ROCK)]
    [InlineData(SPR_TYPE.ROCK, SPR_TYPE.PAPER, SPR_TYPE.SCISSORS)]
    public void TheRivalsSignGivesTheResult(SPR_TYPE sign, SPR_TYPE stronger, SPR_TYPE weaker)
    {
        Assert.Equal(stronger, SprGameManager.type2OtherSide(sign, 1));
        Assert.Equal(weaker, SprGameManager.type2OtherSide(sign, -1));
        Assert.Equal(sign, SprGameManager.type2OtherSide(sign, 0));
    }

    [Fact]
    public void TheFirstRoundIsLostAndTheSecondWonAndATapDuringARoundIsIgnored() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.SPR);
            var passes = game.Passes;

            game.TapOn(Button(game, SPR_TYPE.ROCK));
            // This tap falls inside the round that ROCK has started; had it counted, the player's
            // hand below would not show rock.
            game.Tap(Button(game, SPR_TYPE.PAPER).GlobalCenter);
            game.Wait(0.6);
            Assert.Equal(["rock", "paper"], Pages(game, "ctrlHand"));
            Assert.Equal(["lost", "won", "won"], Pages(game, "ctrlMood"));
            // The lost round has to clear itself, with hands idle and moods ready, before the next
            // tap can start round two.
            game.Wait(2);
            Assert.Equal(["idle", "idle"], Pages(game, "ctrlHand"));
            Assert.Equal(["ready", "ready", "ready"], Pages(game, "ctrlMood"));
            Assert.True(game.Level.IsPlaying);

            game.TapOn(Button(game, SPR_TYPE.ROCK));
            game.Wait(1.3);
            Assert.Equal(["rock", "scissors"], Pages(game, "ctrlHand"));
            // The pass is counted while the winning round is still on show; settling follows only
            // within the next second.
            Assert.Equal(passes + 1, game.Passes);
            Assert.False(game.IsSettling);
            game.Wait(1);
            Assert.True(game.IsSettling);
        });

    /// <summary>
    /// Round 1 would be lost and round 2 won without help. The hint must turn the first into a pass
    /// and must not add a second pass to the other.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AHintDuringARoundPassesTheLevelOnceAndShowsThePlayerWinning(int round) =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.SPR);
            var passes = game.Passes;
            for (var played = 0; played < round; played++)
            {
                // A tap during a round is ignored, so each one waits until the game accepts a
                // sign.
                game.WaitUntil(() => SprGameManager.IsWaiting);
                game.TapOn(Button(game, SPR_TYPE.ROCK));
            }

            game.Level.UseTips();
            game.Wait(3);

            Assert.Equal(passes + 1, game.Passes);
            // The hint replaces the tapped rock with a winning pair of its own, scissors against
            // paper.
            Assert.Equal(["scissors", "paper"], Pages(game, "ctrlHand"));
            Assert.Equal(["won", "lost", "lost"], Pages(game, "ctrlMood"));
            Assert.False(UISprSltBorder.inst!.Visible);
        });

    [Fact]
    public void TheScriptGoesOnIntoTheNextDuel() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.SPR);
            game.TapOn(Button(game, SPR_TYPE.PAPER));
            game.Step();
            var left = game.Level;

            // Joins another duel while the first round is still running.
            GameUtil.JoinSpr(null);
            game.WaitUntil(() => game.Level != left && game.Level.IsPlaying);
            game.TapOn(Button(game, SPR_TYPE.PAPER));

            // One round is enough here only because the script has moved on to its winning second
            // round; starting over would bring the losing one.
            game.WaitUntil(() => game.IsSettling, 2.5);
        });

    [Fact]
    public void ACharacterTakesOffOnlyItsOwnClothes() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.SPR);
            var widgets = game.Level.Descendants().ToList();

            widgets.OfType<UIUndressCharProbe>().Last().UndressOnce();

            // Single throws unless exactly one garment in the whole level is off, so clothes taken
            // from the other character would fail too.
            Assert.Equal(
                "comHat",
                widgets.OfType<UIClothImg>().Single(cloth => cloth.ctrlState.PageName == "off").Name
            );
        });

    [Fact]
    public void TheFirstDuelsFingerPointsFromBelowTheNamesOfTheSigns() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.SPR);
            var finger = game.Level.Level!.Child<Component>("comFinger");
            var names = game.Level.Descendants().OfType<UISprSltItem>().Select(button => button.title).ToArray();
            var shown = 0;

            // One turn of its loop, in tenths of a second.
            for (var step = 0; step < 30; step++)
            {
                game.Wait(0.1);
                if (finger.Alpha < 0.1)
                    continue;

                shown++;
                // Y grows downwards, so a tip at or beyond a name's bottom edge leaves that name
                // uncovered.
                var tip = finger.GlobalPosition;
                Assert.All(names, name => Assert.True(tip.Y >= name.GlobalBounds.Bottom, $"{name.Text} is hidden"));
            }

            // Guards against an empty pass: the finger must have been visible in more than 20 of
            // the 30 samples.
            Assert.True(shown > 20);
        });

    /// <summary>
    /// Single also asserts that the level has exactly one button for the sign.
    /// </summary>
    private static UISprSltItem Button(HeadlessGame game, SPR_TYPE sign) =>
        game.Level.Descendants().OfType<UISprSltItem>().Single(button => button.Sign == sign);

    /// <summary>The pages of the controllers of that name: the player's, then those of the rival and its arm.</summary>
    private static IEnumerable<string> Pages(HeadlessGame game, string controller) =>
        game
            .Level.Descendants()
            .OfType<Component>()
            .Select(component => component.FindController(controller)?.PageName)
            .OfType<string>();
}

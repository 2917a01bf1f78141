/*
 * Tests the mosaic guessing game: choosing an answer, the replay after a wrong one, the dissolve
 * after a right one and the effect of a hint. The tests read the picture through
 * MosaicGameFrame.inst, which has a Painting only while the mosaic effect is there. Timing
 * matters, because the dissolve, the clean picture and the settling follow one another.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Paint.Mosaic;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.MosaicBase;

namespace Doodlehouse.Tests.Game.Games.Paint;

public class MosaicTests
{
    private static bool IsPictureClean => MosaicGameFrame.inst!.stageMosaic.Painting is null;

    [Fact]
    public void AWrongAnswerCannotBeTakenBackAndReplaysTheLevelBehindAWhiteCurtain() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.MOSAIC, 2);
            var (level, passes, answers) = (game.Level, game.Passes, Answers(game));
            var wrong = answers.First(answer => !answer.IsRightAnswer);

            game.TapOn(wrong);
            game.Tap(answers.Single(answer => answer.IsRightAnswer).GlobalCenter);
            // Page 1 marks the wrong choice and page 2 all the others, including the right answer
            // tapped too late.
            Assert.All(answers, answer => Assert.Equal(answer == wrong ? 1 : 2, answer.ctrlSlt.Page));
            game.WaitFor(WindowId.FAIL);
            var curtain = (UIWinSweepFadeFrame)game.WaitFor(WindowId.WIN_SWEEP);
            Assert.Equal(Color.White, curtain.imgMask.Color);
            game.WaitForLevelStart();

            Assert.NotSame(level, game.Level);
            // A new level object with the same game info shows that this is a replay and not the
            // next level.
            Assert.Equal(level.curGameInfo, game.Level.curGameInfo);
            Assert.Equal(passes, game.Passes);
            Assert.False(IsPictureClean);
            game.Win();
        });

    [Fact]
    public void ThePictureDissolvesAndStaysCleanForASecondEvenIfAHintComesMeanwhile() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.MOSAIC);

            game.Solve();
            game.Wait(0.5);
            // The hint comes in the middle of the dissolve and must neither cut it short nor
            // restart it: the painting is still there at 0.9 seconds, gone at 1.9, and settling
            // starts by 2.1.
            game.Level.UseTips();
            game.Wait(0.4);
            Assert.False(IsPictureClean);
            game.Wait(1);
            Assert.True(IsPictureClean);
            Assert.False(game.IsSettling);
            game.Wait(0.2);

            Assert.True(game.IsSettling);
        });

    [Fact]
    public void TheHintRemovesTheSquaresAndTheAnswerThenSkipsTheDissolve() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.MOSAIC);
            var coarse = ColourChangesAcrossThePicture();

            game.TakeHint();
            game.Wait(1.5);
            // Large squares give long runs of one colour, so removing them must more than double
            // the changes along the row.
            Assert.True(ColourChangesAcrossThePicture() > 2 * coarse);
            Assert.True(game.Level.IsPlaying);
            game.Solve();
            // No wait before this check: after a hint the painting goes at once.
            Assert.True(IsPictureClean);
            game.Wait(1.1);

            Assert.True(game.IsSettling);
        });

    private static UIMosaicSltItem[] Answers(HeadlessGame game) =>
        [.. game.Level.Descendants().OfType<UIMosaicSltItem>()];

    private static int ColourChangesAcrossThePicture()
    {
        var painting = MosaicGameFrame.inst!.stageMosaic.Painting!;
        // Brings the texture up to date before its pixels are read.
        painting.Refresh();
        var row = painting.Texture!.ReadPixels(0, painting.Texture.Height / 2, painting.Texture.Width, 1);
        // Pairs each pixel with its right neighbour; a row A A B B C has two changes.
        return row.Zip(row[1..]).Count(pair => pair.First != pair.Second);
    }
}

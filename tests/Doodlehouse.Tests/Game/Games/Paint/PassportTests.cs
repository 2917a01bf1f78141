/*
 * Tests the passport desk: random travellers, photos that differ by a set amount, stamping, and
 * the scored run with its result board. WaitForDesk finds the desk through the score panel once
 * the scene has made one. Features reduces a face to four page numbers, so that person and photo
 * can be compared.
 */
using Doodlehouse.Game.Games.Paint.Character;
using Doodlehouse.Game.UI.GuessMosaic;

namespace Doodlehouse.Tests.Game.Games.Paint;

public sealed class PassportTests
{
    [Fact]
    public void TravellersSuitTheirHairAndPhotosDifferInNoMoreThanAsked() => Play.Fresh(PassportScene.Name, game =>
        {
            var desk = WaitForDesk(game);
            var (person, photo) = (desk.comChar, desk.comCard.comPhoto.holderHead.comChar);
            var mostSeen = new int[5];
            HashSet<string?> clothes = [];
            // The 2000 faces give each allowance from 0 to 4 its own 400 tries, enough for random
            // choices to reach each limit.
            for (var i = 0; i < 2000; i++)
            {
                person.RandomChar();
                // Hair pages below 33 belong to women; the mouth pages and clothes names that
                // follow have to agree.
                var isWoman = person.comBody.ctrlHear.Page < 33;
                Assert.False(
                    isWoman ? person.comMonth.ctrlMouth.Page is >= 3 and < 12 : person.comMonth.ctrlMouth.Page < 3
                );
                Assert.DoesNotContain(isWoman ? "_m_" : "_f_", person.imgClothes.Icon);
                Assert.InRange(person.comEyes.ctrlEyes.Page, 0, 19);
                Assert.NotNull(person.imgClothes.Content);
                clothes.Add(person.imgClothes.Icon);

                var allowed = i % mostSeen.Length;
                UICharacterCom.DiffPhoto(person, photo, allowed);
                var differing = Features(person).Zip(Features(photo)).Count(pair => pair.First != pair.Second);
                mostSeen[allowed] = Math.Max(mostSeen[allowed], differing);
            }

            // Equality checks both ways: no photo exceeds its allowance, and each allowance is
            // fully used at least once.
            Assert.Equal([0, 1, 2, 3, 4], mostSeen);
            Assert.Equal(33 + 16 + 19, clothes.Count);
        });

    [Fact]
    public void StampingBringsTheNextTravellerAndCountsNothing() => Play.Fresh(PassportScene.Name, game =>
        {
            var desk = WaitForDesk(game);
            game.TapOn(desk.btnDeni);
            game.Wait(1.5);
            // Taken after the first stamp has played out, so that the comparison is between two
            // settled travellers.
            var before = Features(desk.comChar);

            game.TapOn(desk.btnPass);
            game.Wait(1.5);

            Assert.NotEqual(before, Features(desk.comChar));
            Assert.Equal(Features(desk.comChar), Features(desk.comCard.comPhoto.holderHead.comChar));
            // Stamps given before the score panel is tapped leave the counter at 20 and the
            // correct count at 0.
            Assert.Equal(("20", 0), (desk.comScore.lblScore.Text, desk.comScore.cntCorrect));
        });

    [Fact]
    public void TheTwentiethFaceOrTheClockBringsUpTheBoard() => Play.Fresh(PassportScene.Name, game =>
        {
            var desk = WaitForDesk(game);
            var (score, board) = (desk.comScore, desk.comBoard);
            game.TapOn(score);
            for (var face = 0; face < 20; face++)
            {
                Assert.Equal($"{20 - face}", score.lblScore.Text);
                // Faces 0 to 12 are right and 13 to 19 wrong: 13 of 20 makes 65 percent.
                score.OnProcessOnce(right: face < 13);
            }

            Assert.Equal(("x13", "+7", "65.00%"), (board.lblCrt.Text, board.lblError.Text, board.lblRate.Text));
            // The board's entrance must finish before its button is tapped.
            game.WaitUntil(() => !board.tlShowUp.IsPlaying);
            game.TapOn(board.btnConfirm);
            game.TapOn(score);
            score.OnProcessOnce(right: true);
            game.WaitUntil(() => board.Visible);
            // Here the clock ends the run after one right face, and the 19 never judged count as
            // errors: 1 of 20 is 5 percent.
            Assert.Equal(("x1", "+19", "5.00%"), (board.lblCrt.Text, board.lblError.Text, board.lblRate.Text));
        });

    private static UIGuessMosaicFrame WaitForDesk(HeadlessGame game)
    {
        // The panel's instance is null until the scene has built it, and its parent is the desk
        // frame.
        game.WaitUntil(() => UIScorePannel.inst is not null);
        return (UIGuessMosaicFrame)UIScorePannel.inst!.Parent!;
    }

    private static int[] Features(UICharacterCom person) =>
        [
            person.comBody.ctrlBody.Page,
            person.comBody.ctrlHear.Page,
            person.comEyes.ctrlEyes.Page,
            person.comMonth.ctrlMouth.Page,
        ];
}

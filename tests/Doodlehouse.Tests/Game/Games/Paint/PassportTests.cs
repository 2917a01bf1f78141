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
            for (var i = 0; i < 2000; i++)
            {
                person.RandomChar();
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

            Assert.Equal([0, 1, 2, 3, 4], mostSeen);
            Assert.Equal(33 + 16 + 19, clothes.Count);
        });

    [Fact]
    public void TheTwentiethFaceOrTheClockBringsUpTheBoard() => Play.Fresh(PassportScene.Name, game =>
        {
            var desk = WaitForDesk(game);
            var board = desk.comBoard;
            for (var face = 0; face < 20; face++)
            {
                Assert.Equal($"{20 - face}", desk.comScore.lblScore.Text);
                game.TapOn(face < 13 ? desk.btnPass : desk.btnDeni);
                game.Wait(1);
            }

            Assert.Equal(("x13", "+7", "65.00%"), (board.lblCrt.Text, board.lblError.Text, board.lblRate.Text));
            game.TapOn(board.btnConfirm);
            game.TapOn(desk.btnPass);
            game.WaitUntil(() => board.Visible, 61);
            Assert.Equal(("x1", "+19", "5.00%"), (board.lblCrt.Text, board.lblError.Text, board.lblRate.Text));
        });

    private static UIGuessMosaicFrame WaitForDesk(HeadlessGame game)
    {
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

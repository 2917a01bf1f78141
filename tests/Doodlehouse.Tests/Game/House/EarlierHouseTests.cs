/*
 * Covers the two older kinds of house: the villa with its room locks, and the numbered homes kept
 * by HomeTool and HomeControl. The villa is checked on the stage, while the numbered homes are
 * checked through their stored text, their resources and a HomeControl built by hand. That control
 * is driven by messages and answers through the callback that fills a dictionary of states. Where
 * Play.Fresh gets two steps, the second reads what the first has stored.
 */
using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.House.OldHome;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.Villa;
using static Doodlehouse.Game.House.OldHome.FurnitureType;

namespace Doodlehouse.Tests.Game.House;

public sealed class EarlierHouseTests
{
    [Fact]
    public void TheVillaNamesTheLevelThatOpensEachRoom() => Play.Fresh("villa", game =>
        {
            game.WaitUntil(() => UIFlowerbed.inst is not null);
            var locks = Stage.Root.Descendants().OfType<UIRoomLockCom>().ToList();
            // Compares the locks in the order in which they lie in the stage tree, so moving a
            // room in the layout fails this test even when its level is right.
            Assert.Equal(
                ["bathroom 150", "bedroom 100", "kitchen 30", "parlor 8", "garden 60"],
                locks.Select(cover => $"{cover.ctrlType.PageName} {cover.comLvLock.Text}")
            );

            game.TapOn(Stage.Root.Descendants().OfType<UIMyVillaWorldFrame>().Single().btnPlayGame);
            game.WaitForLevelStart();
            // The static reference must be cleared on leaving for a level, or code that asks for
            // the flowerbed would get one that is gone.
            Assert.Null(UIFlowerbed.inst);
        });

    [Fact]
    public void TheSoundsAndEffectsOfTheNumberedHomesAreShipped() =>
        Play.Fresh(_ =>
        {
            Assert.All(
                [HomeDefine.UNLOCK_SOUND_PATH, HomeDefine.COM_SOUND_PATH, HomeDefine.BUG_FURNITURE_SOUND_PATH],
                path => Assert.NotNull(Resources.Load<Sound>(path))
            );
            Assert.All([HomeDefine.UNLOCK_EFF_PATH, HomeDefine.COMPLETE_EFF_PATH], path =>
                Assert.NotNull(Resources.Load<EffectTemplate>(path))
            );
        });

    [Fact]
    public void NumberedHomesKeepTheirFurnitureAndNameTheCheapestThingLeft() =>
        Play.Fresh(
            _ =>
            {
                Assert.Equal([1], HomeTool.dicAllUnlockHome.Keys);
                HomeTool.SaveFurnitureInfo(1, FURNITURE_0, imageType: 1);
                // With FURNITURE_0 owned, the cheapest piece left in home 1 costs 150.
                Assert.Equal(150, HomeTool.GetCheapPrice());
                HomeTool.SaveFurnitureInfo(1, FURNITURE_1, imageType: 1);
                HomeTool.SaveFurnitureInfo(1, FURNITURE_2, imageType: 1);
                // With its three pieces owned, home 1 has nothing left to sell, so the cheapest
                // thing is the unlocking of home 2.
                Assert.Equal(HomeModel.inst.GetHomeCoinUnlock(2), HomeTool.GetCheapPrice());

                // The mark for a watched video is stored first and the picture is changed after
                // it; the text read back has onAd 1 beside imageType 3, so the second save must
                // keep the mark.
                HomeTool.SaveFurnitureAd(1, FURNITURE_2);
                HomeTool.SaveFurnitureInfo(1, FURNITURE_2, imageType: 3);
                HomeTool.SaveUnlockHomeData(2);
                // Home 1 is unlocked already, and saving it again must not add it twice or change
                // the order: the stored text stays 1_2.
                HomeTool.SaveUnlockHomeData(1);
            },
            _ =>
            {
                // The key is matched letter for letter, since progress already stored under it
                // would not be found under another spelling.
                Assert.Equal("1_2", Prefs.GetString("HOME_NULOCK_NUMBER_ALL"));
                Assert.Contains(
                    """
                    "2":{"type":2,"onAd":1,"imageType":3}
                    """,
                    Prefs.GetString("HOME_UNLOCK_INFO1")
                );
                Assert.Empty(HomeTool.GetLockFurniture(1));
                // Now that home 2 is open its unlocking price no longer counts, and the cheapest
                // thing left costs 200.
                Assert.Equal(200, HomeTool.GetCheapPrice());
            }
        );

    [Fact]
    public void AHomeControlPreviewsBuysAndReportsClicks() =>
        Play.Fresh(game =>
        {
            game.Start();
            var home = Stage.Root.Add(new Component());
            var offered = HomeModel.inst.GetFurnitureInfo(1);
            // Each picture is 200 wide and starts at 200 times its type, so FURNITURE_2 covers 400
            // to 600. None overlap, and a tap on a centre can reach one piece alone.
            var pictures = offered.ToDictionary(
                piece => piece.type,
                piece => home.Add(new Loader { X = 200 * (int)piece.type, Size = new Vector2(200) })
            );
            var states = new Dictionary<FurnitureType, FurnitureShowState>();
            var clicked = new List<object?>();
            Message.AddListener(MsgType.CHOICE_WINDOW_OPEN, clicked.Add);
            var positions = pictures.ToDictionary(entry => entry.Key, entry => entry.Value.Position);
            var control = new HomeControl(
                1,
                offered,
                pictures,
                (_, _) => { },
                _ => { },
                (type, state) => states[type] = state,
                positions,
                home
            );
            control.MainShow();

            Message.Send(MsgType.PREVIEW_FURNITURE, FURNITURE_1);
            Message.Send(MsgType.BUY_FURNITURE, FURNITURE_1);
            Message.Send(MsgType.PREVIEW_FURNITURE, FURNITURE_2);
            // The values come in the order in which the types were first reported. FURNITURE_0 got
            // no message and stays hidden, FURNITURE_1 was previewed and then bought, and
            // FURNITURE_2 was only previewed.
            Assert.Equal([FurnitureShowState.HIDE, FurnitureShowState.SHOW, FurnitureShowState.PREVIEW], states.Values);
            game.Wait(2);
            Assert.Equal(10, home.Children.OfType<UIPrefabEffectWrapper>().Count());

            game.TapOn(pictures[FURNITURE_0]);
            game.TapOn(pictures[FURNITURE_1]);
            // Both pictures are tapped, but just the bought one reports a click; the hidden one
            // stays silent.
            Assert.Equal([FURNITURE_1], clicked);
            control.Dispose();
            // Sent after Dispose to prove that the control no longer listens: a live one would
            // turn the state to SHOW.
            Message.Send(MsgType.BUY_FURNITURE, FURNITURE_2);
            Assert.Equal(FurnitureShowState.HIDE, states[FURNITURE_2]);
            game.Wait(4);
            // Disposing must not leave effects behind on the home, which held ten of them before.
            Assert.Empty(home.Children.OfType<UIPrefabEffectWrapper>());
        });
}

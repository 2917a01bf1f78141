/*
 * Makes a level record in the liner editor by touch and plays it in the game. The two steps given
 * to Play.Fresh run in order and share the data folder: the first saves the copied record there,
 * the second ships it in place of the game's own levels and wins it.
 */
using Doodlehouse.Game.DevTools;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.ConnectBuilder;
using Doodlehouse.Game.UI.Liner;

namespace Doodlehouse.Tests.Game.DevTools;

public sealed class LinerEditorTests
{
    private const string Pasted = "pasted.json";

    [Fact]
    public void ARecordMadeByTouchesPlaysInTheGame() =>
        Play.Fresh(
            game =>
            {
                game.LoadScene(DevScenes.LinerEditor);
                var editor = (UIEdtLinerFrame)game.WaitFor(WindowId.LINER_BUILDER);
                var cells = UILinerItemGrid.lstItems;
                foreach (var (cell, picture) in cells.Zip(editor.lstPictures.Children))
                {
                    // Tapped while at least this cell still lacks a picture, so nothing may be
                    // copied yet.
                    game.TapOn(editor.btnGen);
                    Assert.Empty(Device.Clipboard);
                    game.TapOn(cell);
                    game.TapOn(picture);
                }

                game.PickColour(editor.btnGridColor, "#FFE4EC");
                game.PickColour(editor.btnBorderColor, "#4784DB");
                Assert.All(cells, cell => Assert.Equal(("#FFE4EC", "#4784DB"), Colours(cell)));
                game.TapOn(editor.comBorderFlag);
                game.TapOn(Stage.Root.Descendants().OfType<UILineGridBgFlagCom_popup>().Single().list.Children[1]);
                game.TapOn(editor.btnGen);

                // Channels are stored as fractions: the FF of #FFE4EC becomes 1.
                Assert.StartsWith("""{"level":0,"colBg":{"r":1,""", Device.Clipboard);
                // The second popup entry gives flag 1, and the first pair joins cell 0 with cell
                // 3.
                Assert.Contains(
                    $$""","flagBg":1,"pairs":[{"itemA":"{{cells[0].icon}}","itemB":"{{cells[3].icon}}"},""",
                    Device.Clipboard
                );
                // The editor copies a single record, so the list around it is added here.
                File.WriteAllText(Path.Join(game.DataFolder, Pasted), $$"""{ "levels": [{{Device.Clipboard}}] }""");
            },
            game =>
            {
                // Has to be in place before the level starts and reads it.
                game.ShipInstead("Liner/LinersInfo.json", File.ReadAllText(Path.Join(game.DataFolder, Pasted)));
                game.StartAt(GAME_TYPE.LINER);

                var cell = UILinerPlayFrame.inst!.pair0.itemA;
                Assert.Equal(("#FFE4EC", "#4784DB"), Colours(cell));
                // The picture may arrive some frames after the level has started.
                game.WaitUntil(() => cell.imgItem.Texture is not null);
                game.Win();
            }
        );

    private static (string, string) Colours(UILinerItemGrid cell) =>
        (cell.imgBg.Color.ToHex(), cell.imgBorder.Color.ToHex());
}

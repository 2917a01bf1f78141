/*
 * Opens the gallery of controls at two window shapes and uses its button, dropdown, text input and
 * dialog in turn. The steps build on each other within one game, so their order matters.
 */
using Doodlehouse.Game.DevTools.Gallery;
using Doodlehouse.Game.UI.Gallery;

namespace Doodlehouse.Tests.Game.DevTools;

public class GalleryTests
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(400, 860)]
    public void EveryControlAnswersAFinger(int width, int height) =>
        Play.Fresh(
            new PlayOptions
            {
                Scene = GalleryScene.Name,
                Width = width,
                Height = height,
            },
            game =>
            {
                var page = Assert.IsType<UIGallery>(Stage.Root.Children[0]);

                // Measured from the bottom edge, as the height differs between the cases.
                game.Tap(360, Screen.Height - 100);
                game.Wait(0.8);
                // The picture is not examined; this only makes sure that the page can be drawn.
                game.Screenshot().Dispose();
                Assert.Equal(("1", "merry", 1), (page.lblClicks.Text, page.ctrlMood.PageName, page.movWeather.Frame));
                Assert.Equal(["Sound/pop"], game.SoundsHeard);

                game.Tap(page.ddAnimal.GlobalCenter);
                game.Tap(Stage.Root.Descendants().Last(widget => widget.Text == "Owl").GlobalCenter);
                Assert.Equal("Owl", page.ddAnimal.Text);

                Device.Clipboard = "wri\nter";
                game.Tap(page.txtName.GlobalCenter);
                game.Type("🙂");
                // One backspace must remove the whole emoji, although it is two chars in a string.
                // The paste then adds to "Type" and turns the line break into a space.
                game.Key(Key.Backspace);
                game.Key(Key.Paste);
                game.Key(Key.Enter);
                Assert.Equal(("Typewri ter", false), (page.txtName.Text, Input.WantsText));

                game.Tap(page.btnDialog.GlobalCenter);
                game.Tap(Assert.IsType<UIDialog>(Stage.Root.TopWindow!.Content).btnClose.GlobalCenter);
                // The page is the only child left, so neither the dialog nor the dropdown's list
                // stays behind.
                Assert.Same(page, Assert.Single(Stage.Root.Children));
            }
        );
}

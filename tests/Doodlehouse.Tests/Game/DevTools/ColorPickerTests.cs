/*
 * Tests the developer's colour picker, first alone and then with the input that edits its colour.
 * Changes reach a single callback, and the tests step the game after each change before they look
 * at what was heard.
 */
using Doodlehouse.Game.DevTools.ColorPicker;

namespace Doodlehouse.Tests.Game.DevTools;

public sealed class ColorPickerTests
{
    [Fact]
    public void OnlyTheLastSubscriberHearsOfRealChanges() =>
        Play.Fresh(game =>
        {
            var picker = Scenes.Add(new OrvEdtColorPicker());
            List<string> heard = [];
            picker.Subscribe(() => heard.Add("first"), Color.White);
            // Too small a difference from white to count as a change, so nothing is heard.
            Set(Color.White with { R = 0.999999f });
            Set(Color.Black);
            // Takes the place of the first callback, so white is heard as "second" only, and the
            // last black by nobody.
            picker.Subscribe(() => heard.Add("second"));
            Set(Color.White);
            picker.Unsubscribe();
            Set(Color.Black);

            Assert.Equal(["first", "second"], heard);

            void Set(Color color)
            {
                picker.color = color;
                game.Step(2);
            }
        });

    [Fact]
    public void TheInputEditsTheColourBySliderAndByHex() =>
        Play.Fresh(game =>
        {
            var picker = Scenes.Add(new OrvEdtColorPicker());
            Scenes.Add(new ColorInput(picker));
            var swatch = "";
            picker.Subscribe(() => swatch = picker.color.ToHex(), Color.Parse("#00FF00"));
            game.Step(2);
            // The colour given on subscribing is not announced.
            Assert.Equal("", swatch);

            // The hue outlives a visit to black.
            SlideTo("Light", 0);
            Assert.Equal("#000000", swatch);
            SlideTo("Light", Screen.Width);
            Assert.Equal("#00FF00", swatch);

            game.Tap(Control("Hex").GlobalCenter);
            // Six backspaces remove the digits 00FF00, since typing does not replace them.
            for (var i = 0; i < 6; i++)
                game.Key(Key.Backspace);
            game.Type("F2635F");
            game.Step();
            Assert.Equal("#F2635F", swatch);

            static Widget Control(string name) => Stage.Overlay.Descendants().Single(widget => widget.Name == name);

            void SlideTo(string name, float x)
            {
                // Only x changes, so the finger stays level with the slider; 0 and Screen.Width
                // lead to its two ends.
                game.Drag(Control(name).GlobalCenter, Control(name).GlobalCenter with { X = x });
                game.Step();
            }
        });
}

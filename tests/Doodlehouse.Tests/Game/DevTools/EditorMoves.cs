namespace Doodlehouse.Tests.Game.DevTools;

/// <summary>What a developer does in the level editors.</summary>
internal static class EditorMoves
{
    extension(HeadlessGame game)
    {
        /// <summary>Taps a swatch and types a colour into the input that comes up.</summary>
        public void PickColour(Widget swatch, string hex)
        {
            game.TapOn(swatch);
            game.Step();
            game.Retype(Stage.Overlay.Descendants().Single(widget => widget.Name == "Hex"), hex);
        }

        /// <summary>Replaces the short text of an input.</summary>
        public void Retype(Widget input, string text)
        {
            game.TapOn(input);
            foreach (var _ in "#RRGGBBAA")
                game.Key(Key.Backspace);
            game.Type(text);
            game.Step(2);
        }
    }
}

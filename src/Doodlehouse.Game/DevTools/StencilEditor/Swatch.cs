using Doodlehouse.Game.DevTools.ColorPicker;

namespace Doodlehouse.Game.DevTools.StencilEditor;

/// <summary>Makes a widget's colour editable.</summary>
internal static class Swatch
{
    /// <summary>A click on the widget borrows the colour picker, whose colour it then takes on every change.</summary>
    public static void Bind(Widget swatch, Action? changed = null)
    {
        swatch.Clicked += _ => OrvEdtColorPicker.inst?.Subscribe(OnColorPicked, swatch.Color);

        void OnColorPicked()
        {
            // The picker keeps its subscriber after the swatch has gone.
            if (swatch.IsDisposed)
                return;

            swatch.Color = OrvEdtColorPicker.inst!.color;
            changed?.Invoke();
        }
    }
}

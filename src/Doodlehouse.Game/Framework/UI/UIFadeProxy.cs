/*
 * Runs a scale tween and an alpha tween side by side on the widget, and calls back when the scale
 * tween ends.
 */
namespace Doodlehouse.Game.Framework.UI;

/// <summary>Pops any widget in or out.</summary>
public static class UIFadeProxy
{
    public const float PopSeconds = 0.33f;

    private const float AppearSeconds = 0.17f;
    private const float VanishSeconds = 0.2f;

    /// <summary>The scale at which a pop-in ends.</summary>
    public static Vector2 vecStand { get; set; } = Vector2.One;

    public static void FadeIn(Widget ui, DelegateDef.calleeVoid? calleeIn = null)
    {
        ui.Scale = Vector2.Zero;
        ui.TweenScale(vecStand, PopSeconds).Eased(Ease.BackOut).Then(() => calleeIn?.Invoke());
        ui.Alpha = 0;
        // Fully opaque after 0.17 of the 0.33 seconds, so the overshoot of the scale is seen.
        ui.TweenAlpha(1, AppearSeconds);
    }

    public static void FadeOut(Widget ui, DelegateDef.calleeVoid? calleeOut = null)
    {
        ui.Alpha = 1;
        // Waits 0.33 - 0.2 = 0.13 seconds, so that alpha and scale reach zero together.
        ui.TweenAlpha(0, VanishSeconds).After(PopSeconds - VanishSeconds);
        ui.TweenScale(Vector2.Zero, PopSeconds).Eased(Ease.BackIn).Then(() => calleeOut?.Invoke());
    }
}

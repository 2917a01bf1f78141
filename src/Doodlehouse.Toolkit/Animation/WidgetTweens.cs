/*
 * Starts tweens that carry one property of a widget from its present value to a target. The start
 * value is read once, at the call, and Tween.Value then passes each interpolated value to the
 * property's setter. The returned tween is already running.
 */
namespace Doodlehouse.Toolkit;

/// <summary>Tweens of a widget's own properties, from their present values. The widget owns them.</summary>
public static class WidgetTweens
{
    public static Tween TweenPosition(this Widget widget, Vector2 to, float seconds) =>
        Tween.Value(widget, widget.Position, to, seconds, value => widget.Position = value);

    public static Tween TweenScale(this Widget widget, Vector2 to, float seconds) =>
        Tween.Value(widget, widget.Scale, to, seconds, value => widget.Scale = value);

    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        Tween.Value(widget, widget.Alpha, to, seconds, value => widget.Alpha = value);

    public static Tween TweenRotation(this Widget widget, float to, float seconds) =>
        Tween.Value(widget, widget.Rotation, to, seconds, value => widget.Rotation = value);
}

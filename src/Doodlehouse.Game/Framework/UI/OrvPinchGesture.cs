namespace Doodlehouse.Game.Framework.UI;

/// <summary>A pinch that remembers where it began.</summary>
public sealed class OrvPinchGesture(Widget host) : PinchGesture(host)
{
    /// <summary>Midway between the fingers when the second came down, in the host's space.</summary>
    public Vector2 posMid { get; set; }

    protected override void OnFingersDown(Vector2 first, Vector2 second) => posMid = (first + second) / 2;
}

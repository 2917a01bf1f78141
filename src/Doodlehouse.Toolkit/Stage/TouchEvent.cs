namespace Doodlehouse.Toolkit;

/// <summary>A touch on its way from the widget it landed on up through that widget's ancestors.</summary>
public sealed class TouchEvent
{
    internal TouchEvent(Finger finger, Widget target)
    {
        Finger = finger;
        Position = finger.Position;
        Sender = Target = target;
    }

    public Finger Finger { get; }

    /// <summary>Where on the stage it happened.</summary>
    public Vector2 Position { get; }

    /// <summary>The innermost widget under the finger.</summary>
    public Widget Target { get; }

    /// <summary>The widget whose listeners are being called.</summary>
    public Widget Sender { get; internal set; }

    /// <summary>Of a wheel event: how far it turned, positive away from the player.</summary>
    public float Notches { get; internal init; }

    internal bool IsStopped { get; private set; }

    /// <summary>Keeps it from the sender's ancestors. Those that captured the touch still learn of its end.</summary>
    public void StopPropagation() => IsStopped = true;

    /// <summary>Sends this finger's moves and its end to the sender, wherever the finger goes.</summary>
    public void Capture()
    {
        if (!Finger.Captors.Contains(Sender))
            Finger.Captors.Add(Sender);
    }

    /// <summary>Makes sure that lifting this finger is no click.</summary>
    public void CancelClick() => Finger.ClickCancelled = true;
}

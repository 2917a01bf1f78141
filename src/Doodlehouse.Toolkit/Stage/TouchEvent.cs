using System.Diagnostics.CodeAnalysis;

namespace Doodlehouse.Toolkit;

/// <summary>A touch on its way from the widget it landed on up through that widget's ancestors.</summary>
/// <remarks>It holds only while its listeners are called: the moves of a finger share one event.</remarks>
public sealed class TouchEvent
{
    internal TouchEvent(Finger finger, Widget target)
    {
        Finger = finger;
        Renew(target);
    }

    public Finger Finger { get; }

    /// <summary>Where on the stage it happened.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The innermost widget under the finger.</summary>
    public Widget Target { get; private set; }

    /// <summary>The widget whose listeners are being called.</summary>
    public Widget Sender { get; private set; }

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

    internal void Deliver(Widget sender, Action<TouchEvent>? listeners)
    {
        Sender = sender;

        // One faulty listener must not leave a gesture or a button waiting for an end that never comes.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run((listener, touch: this), static call => call.listener(call.touch));
    }

    /// <summary>Makes it tell of where the finger is now.</summary>
    [MemberNotNull(nameof(Sender), nameof(Target))]
    internal void Renew(Widget target) =>
        (Position, Sender, Target, IsStopped) = (Finger.Position, target, target, false);
}

/*
 * Turns each input event into touch events on widgets and then on the stage. Route hit-tests a new
 * finger, or looks up one that is down, and hands it to Begin, Move or End; its hover chain,
 * captors and click state live on the Finger between calls. Began, ended, clicked and wheel events
 * climb the target's Holder chain until stopped, while moves go to captors and the stage.
 */
namespace Doodlehouse.Toolkit;

/// <summary>Turns the engine's input into the events of widgets.</summary>
internal static class TouchRouter
{
    /// <summary>A finger that strays further than this from where it came down no longer clicks.</summary>
    private const float ClickRange = 50;

    public static List<Finger> Fingers { get; } = [];

    public static void Route(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.TouchBegan:
                Begin(Arrive(input));
                break;
            // A move or an end of a finger that is not down matches no case and is dropped.
            case InputKind.TouchMoved when Follow(input) is { } finger:
                Move(finger);
                break;
            case InputKind.TouchEnded or InputKind.TouchCancelled when Follow(input) is { } finger:
                End(finger, cancelled: input.Kind == InputKind.TouchCancelled);
                break;
            case InputKind.Wheel:
                var pointer = Arrive(input);
                Bubble(TouchKind.Wheeled, new TouchEvent(pointer, pointer.FirstTarget) { Notches = input.Notches });
                break;
            case InputKind.RightClick:
                var clicker = Arrive(input);
                TellStage(input.Kind, new TouchEvent(clicker, clicker.FirstTarget));
                break;
            case InputKind.KeyDown or InputKind.Text:
                TextInput.Focused?.Type(input);
                break;
        }
    }

    /// <summary>
    /// The finger is not put in Fingers; only Begin does that, so a wheel turn or right click
    /// leaves none down. Where nothing is hit, the target is Stage.Top rather than null.
    /// </summary>
    private static Finger Arrive(in InputEvent input)
    {
        Stage.TouchPosition = input.Position;
        return new Finger(input.Finger, input.Position, Stage.HitTest(input.Position) ?? Stage.Top);
    }

    private static Finger? Follow(in InputEvent input)
    {
        var finger = FingerDown(input.Finger);
        if (finger is null)
            return null;

        Stage.TouchPosition = finger.Position = input.Position;
        // Once set it stays set, so straying and coming back is no click. From (0, 0), a finger at
        // (30, 40) is exactly 50 away and can still click; at (30, 41) it cannot.
        finger.ClickCancelled |= Vector2.Distance(finger.Start, finger.Position) > ClickRange;
        return finger;
    }

    private static Finger? FingerDown(int id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    private static void Begin(Finger finger)
    {
        // A finger whose end was lost must not stay down for ever.
        if (FingerDown(finger.Id) is { } lost)
            End(lost, cancelled: true);

        Fingers.Add(finger);
        // Touching anything but a text input takes the focus away, as the cast then gives null.
        TextInput.Focused = finger.FirstTarget as TextInput;
        Hover(finger, finger.FirstTarget);
        var touch = new TouchEvent(finger, finger.FirstTarget);
        Bubble(TouchKind.Began, touch);
        TellStage(InputKind.TouchBegan, touch);
    }

    private static void Move(Finger finger)
    {
        var touch = finger.MoveEvent;
        touch.Renew(TargetUnder(finger));
        Hover(finger, touch.Target);
        // Counted by index because a listener may call Capture, which adds to this list; the new
        // captor then gets this move too.
        for (var i = 0; i < finger.Captors.Count; i++)
            finger.Captors[i].Raise(TouchKind.Moved, touch);
        TellStage(InputKind.TouchMoved, touch);
    }

    private static void End(Finger finger, bool cancelled)
    {
        Fingers.Remove(finger);
        var touch = new TouchEvent(finger, TargetUnder(finger));
        var told = cancelled ? [] : Bubble(TouchKind.Ended, touch);
        // Captors that the bubbling already reached are not told twice; after a cancel, which
        // bubbles nowhere, each captor is told here.
        foreach (var captor in finger.Captors.Except(told).ToArray())
            captor.Raise(TouchKind.Ended, touch);
        TellStage(InputKind.TouchEnded, touch);

        // Comes after the end events, so that their listeners can still call CancelClick.
        if (!cancelled && !finger.ClickCancelled && ClickTarget(finger) is { } target)
            Bubble(TouchKind.Clicked, new TouchEvent(finger, target));
        Hover(finger, null);
    }

    /// <summary>The innermost widget that the finger both came down on and was lifted from.</summary>
    private static Widget? ClickTarget(Finger finger)
    {
        var last = TargetUnder(finger);
        // Lineage runs from the innermost outwards, so the first match is the nearest: down on a
        // button's icon and up on its label clicks the button.
        return Array.Find(Lineage(finger.FirstTarget), last.IsWithin);
    }

    private static void Hover(Finger finger, Widget? target)
    {
        var before = finger.Hovered;
        if ((before is [var innermost, ..] ? innermost : null) == target)
            return;

        // When the finger goes from one child to its sibling, only those two are told, since their
        // common ancestors are in both chains.
        finger.Hovered = Lineage(target);
        foreach (var left in before.Except(finger.Hovered))
            left.Raise(TouchKind.RolledOut, new TouchEvent(finger, left));
        foreach (var entered in finger.Hovered.Except(before))
            entered.Raise(TouchKind.RolledOver, new TouchEvent(finger, entered));
    }

    /// <returns>The widgets that the event reached.</returns>
    private static Widget[] Bubble(TouchKind kind, TouchEvent touch)
    {
        var lineage = Lineage(touch.Target);
        var reached = 0;
        // The widget that stops the event has been called, so it counts as reached.
        while (reached < lineage.Length && !touch.IsStopped)
            lineage[reached++].Raise(kind, touch);
        return lineage[..reached];
    }

    private static void TellStage(InputKind kind, TouchEvent touch)
    {
        if (!touch.Finger.BelongsToOverlay)
            Stage.Raise(kind, touch);
    }

    /// <summary>A finger stays on the layer that it came down on, the overlay's or the game's, wherever it goes.</summary>
    private static Widget TargetUnder(Finger finger) =>
        (finger.BelongsToOverlay ? Stage.Overlay : Stage.Root).HitTest(finger.Position) ?? Stage.Top;

    private static Widget[] Lineage(Widget? widget)
    {
        List<Widget> lineage = [];
        for (; widget is not null; widget = widget.Holder)
            lineage.Add(widget);
        return [.. lineage];
    }
}

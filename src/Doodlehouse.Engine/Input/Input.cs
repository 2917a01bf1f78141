using System.Runtime.InteropServices;

namespace Doodlehouse.Engine;

/// <summary>
/// What the player did since the previous frame. Every touch that begins here also ends or is cancelled here.
/// </summary>
public static class Input
{
    private static readonly Dictionary<int, Vector2> FingersDown = [];
    private static readonly StraightRun Run = new();
    private static List<InputEvent> _current = [];
    private static List<InputEvent> _next = [];

    /// <summary>This frame's events, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_current);

    /// <summary>Whether a finger is on the screen.</summary>
    public static bool IsTouching => FingersDown.Count > 0;

    /// <summary>While off, a finger that comes down beside another is ignored until it is lifted.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>Set while a text field has the focus, so that the host sends typed text.</summary>
    public static bool WantsText { get; set; }

    /// <summary>Set by what lies over the whole game and reads <see cref="Events"/> itself: no key then went down.</summary>
    public static bool KeysWithheld { get; set; }

    public static bool WentDown(Key key)
    {
        if (KeysWithheld)
            return false;

        foreach (var input in Events)
        {
            if (input.Kind == InputKind.KeyDown && input.Key == key)
                return true;
        }

        return false;
    }

    /// <summary>Takes an event from the host, for the next frame.</summary>
    internal static void Send(InputEvent input)
    {
        var isDown = FingersDown.ContainsKey(input.Finger);
        switch (input.Kind)
        {
            case InputKind.TouchBegan when isDown || (!MultiTouch && FingersDown.Count > 0):
            case InputKind.TouchMoved or InputKind.TouchEnded or InputKind.TouchCancelled when !isDown:
                return;
            case InputKind.TouchBegan:
                FingersDown[input.Finger] = input.Position;
                break;
            case InputKind.TouchMoved:
                // A mouse reports far more often than frames run. Only the turns of its path are kept, which a
                // scribble needs when a frame is slow.
                var continues = _next is [.., { Kind: InputKind.TouchMoved } last] && last.Finger == input.Finger;
                if (continues && Run.TryExtend(input.Position))
                    _next.RemoveAt(_next.Count - 1);
                else
                    Run.Begin(FingersDown[input.Finger], input.Position);
                FingersDown[input.Finger] = input.Position;
                break;
            case InputKind.TouchEnded or InputKind.TouchCancelled:
                FingersDown.Remove(input.Finger);
                break;
        }

        _next.Add(input);
    }

    internal static void CancelTouches()
    {
        foreach (var (finger, position) in FingersDown.ToArray())
            Send(new InputEvent(InputKind.TouchCancelled, position, finger));
    }

    internal static void BeginFrame()
    {
        (_current, _next) = (_next, _current);
        _next.Clear();
    }
}

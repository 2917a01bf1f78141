namespace Doodlehouse.Headless;

// The player's hands. Positions are in design units, and each gesture runs the frames that it takes.
public sealed partial class HeadlessGame
{
    private readonly Dictionary<int, Vector2> _fingers = [];

    /// <summary>How far the automatic player's drops miss their spots: not at all, unless a test asks.</summary>
    public Player.DropError DropError { get; set; } = Player.DropError.None;

    public void Press(Vector2 position, int finger = 0) => Touch(InputKind.TouchBegan, position, finger);

    public void Move(Vector2 position, int finger = 0) => Touch(InputKind.TouchMoved, position, finger);

    /// <summary>Lifts a finger where it is.</summary>
    public void Release(int finger = 0) => Touch(InputKind.TouchEnded, _fingers[finger], finger);

    /// <summary>Lifts whichever fingers are down, in one frame.</summary>
    public void LiftFingers() =>
        Send([.. _fingers.Select(finger => new InputEvent(InputKind.TouchEnded, finger.Value, finger.Key))]);

    /// <summary>Moves a finger that is down along a straight line.</summary>
    public void Slide(Vector2 to, double seconds = 0.3, int finger = 0)
    {
        var from = _fingers[finger];
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames), finger);
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Press(from);
        Slide(to, seconds);
        Release();
    }

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public void Wheel(Vector2 position, float notches) =>
        Send(new InputEvent(InputKind.Wheel, position, Notches: notches));

    public void Key(Key key) => Send(new InputEvent(InputKind.KeyDown, Key: key));

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Delivers any events, all in one frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
            Input.Send(input);
        Step();
    }

    private void Touch(InputKind kind, Vector2 position, int finger)
    {
        _fingers[finger] = position;
        Send(new InputEvent(kind, position, finger));
    }
}

namespace Doodlehouse.Engine;

/// <summary>One thing that the player did.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Position">Where, in design units.</param>
/// <param name="Finger">Tells fingers apart while they are down; the mouse is finger 0.</param>
/// <param name="Notches">How far the wheel turned; positive is away from the user.</param>
/// <param name="Key">The key that went down.</param>
/// <param name="Text">The text that was typed.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int Finger = 0,
    float Notches = 0,
    Key Key = Key.None,
    string? Text = null
);

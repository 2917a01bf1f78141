namespace Doodlehouse.Engine;

/// <summary>What happened in an <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    TouchBegan,
    TouchMoved,
    TouchEnded,
    TouchCancelled,
    Wheel,
    RightClick,
    KeyDown,
    Text,
}

namespace Doodlehouse.Engine;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    None,
    Back,
    Enter,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Delete,
    Tab,
    Space,
    Backquote,
    Copy,
    Paste,
}

/*
 * Drains SDL's event queue once a frame, before the game advances, and passes on what the engine
 * needs. Pump polls and Handle sorts: presses and drags go through Touch, which swaps SDL's finger
 * id for a small slot number and sends the point in stage coordinates; other input goes straight
 * to Input, and window events to the window, Screen or FrameLoop. The slots in _fingers are the
 * state kept between events, and they decide whether a move or release belongs to a press that the
 * engine knows.
 */
namespace Doodlehouse.Desktop;

/// <summary>Turns the window's events into the engine's: the mouse is a finger, and Esc is the back key.</summary>
internal sealed class EventPump(GameWindow window)
{
    /// <summary>
    /// Shares the slot list with the real finger ids, so a mouse press takes a slot and a game
    /// index just as a finger does.
    /// </summary>
    private const SDL_FingerID Mouse = (SDL_FingerID)ulong.MaxValue;

    /// <summary>The system's name for each finger that is down, at the index that is the game's name for it.</summary>
    private readonly List<SDL_FingerID?> _fingers = [];

    /// <summary>
    /// The list's count would not do: a lifted finger leaves a null in its slot, so that the
    /// fingers after it keep their indices.
    /// </summary>
    public bool IsTouching => _fingers.Exists(static finger => finger is not null);

    /// <returns>False when the player has closed the window.</returns>
    public unsafe bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Returns at once, leaving later events unread; WindowLoop.Advance then returns false
            // without running the frame.
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Handle(next);
        }

        return true;
    }

    /// <summary>
    /// A held Esc or a plain C ends up as Key.None, which Handle drops; letters reach the game as
    /// text input instead.
    /// </summary>
    private static Key KeyOf(in SDL_KeyboardEvent press)
    {
        var command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return press.key switch
        {
            // Holding Esc must not close one window after another.
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_GRAVE when !press.repeat => Key.Backquote,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => Key.None,
        };
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touch(InputKind.TouchBegan, Mouse, new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touch(InputKind.TouchEnded, Mouse, new Vector2(e.button.x, e.button.y));
                break;
            // Sent for hovering too: with the button up the mouse has no slot, so Touch drops the
            // move.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Touch(InputKind.TouchMoved, Mouse, new Vector2(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Input.Send(new InputEvent(InputKind.RightClick, window.ToStage(new Vector2(e.button.x, e.button.y))));
                break;
            // A purely sideways scroll has a y of zero and is ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                Input.Send(
                    new InputEvent(
                        InputKind.Wheel,
                        window.ToStage(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y)),
                        Notches: e.wheel.y
                    )
                );
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(InputKind.TouchBegan, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(InputKind.TouchMoved, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch(InputKind.TouchEnded, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(InputKind.TouchCancelled, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is not Key.None and var key:
                Input.Send(new InputEvent(InputKind.KeyDown, Key: key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Send(new InputEvent(InputKind.Text, Text: e.text.GetText()));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.FitStage();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                Screen.Invalidate();
                break;
            // Asks the window for its state, so one case serves both for pausing and for going on.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                FrameLoop.SetPaused(window.IsMinimized);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The end of a press may now go to another window.
                _fingers.Clear();
                // Clearing the slots tells the engine nothing, so it has to be told apart. A late
                // release then finds no slot and is dropped.
                Input.CancelTouches();
                break;
        }
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window, the mouse's in window units: (0.5,
    /// 0.25) in a window of 800 by 600 becomes (400, 150).
    /// </summary>
    private void Touch(InputKind kind, in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports its fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Touch(kind, touch.fingerID, new Vector2(touch.x, touch.y) * window.Size);
    }

    private void Touch(InputKind kind, SDL_FingerID id, Vector2 point)
    {
        var finger = SlotOf(id);
        if (finger < 0 && kind == InputKind.TouchBegan)
        {
            // Grows only when no slot is free, so the list is as long as the most fingers held at
            // once since it was last cleared.
            if (SlotOf(null) < 0)
                _fingers.Add(null);
            // Takes the lowest free slot. With fingers 0 and 1 down, lifting 0 leaves [null, B];
            // the next finger becomes 0 and B stays 1.
            _fingers[finger = SlotOf(null)] = id;
        }

        if (finger < 0)
            return;
        // Frees the slot, but the local index still goes out with the event, so the game learns
        // which finger ended.
        if (kind is InputKind.TouchEnded or InputKind.TouchCancelled)
            _fingers[finger] = null;
        Input.Send(new InputEvent(kind, window.ToStage(point), finger));
    }

    /// <summary>Where the finger is in the list, or -1; a loop, as the list's own search would compile its comparer for these at the first touch.</summary>
    private int SlotOf(SDL_FingerID? id)
    {
        for (var slot = 0; slot < _fingers.Count; slot++)
        {
            // Null equals null here, so SlotOf(null) finds the first free slot.
            if (_fingers[slot] == id)
                return slot;
        }

        return -1;
    }
}

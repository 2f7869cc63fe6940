/*
 * Turns each native SDL event into at most one engine event. Read passes it to Translate, which
 * picks a helper by event type, and sends on whatever comes back non-null. Positions go through
 * the window's ToScreen, while keys and the right mouse button share the path through Press. The
 * state kept between events is the table of fingers, so finger events have to be read in the order
 * in which they came.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace BloomDrop.Desktop;

/// <summary>Passes the window's mouse, finger, key and text events on to the engine.</summary>
internal sealed class InputReader(GameWindow window)
{
    /// <summary>
    /// The index is the pointer id that the engine sees; null marks a free slot.
    /// </summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[Input.MaxPointers];

    public void Read(in SDL_Event native)
    {
        if (Translate(native) is { } input)
            Input.Send(input);
    }

    /// <summary>Fingers lifted without the focus are never reported.</summary>
    public void ForgetFingers() => Array.Clear(_fingers);

    private static InputEvent? Press(Key key, bool isDown) =>
        key == Key.None ? null : isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key);

    /// <summary>
    /// Letters and digits are mapped by offset, so Key.A and Key.D0 must each begin an unbroken run
    /// in SDL's order: SDLK_C lies 2 past SDLK_A and gives Key.A + 2.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        _ => Key.None,
    };

    private InputEvent? Translate(SDL_Event native) => native.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(window.ToScreen(new(native.motion.x, native.motion.y))),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Click(native.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(native.wheel.y),
        >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED => Touch(native.tfinger),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP =>
            Press(KeyOf(native.key.key), native.key.down),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(native.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => InputEvent.Composing(native.edit.GetText() ?? ""),
        _ => null,
    };

    private InputEvent? Click(SDL_MouseButtonEvent click)
    {
        var position = window.ToScreen(new Vector2(click.x, click.y));
        return click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => click.down ? InputEvent.Down(position) : InputEvent.Up(position),
            SDLButton.SDL_BUTTON_RIGHT => Press(Key.MouseRight, click.down),
            _ => null,
        };
    }

    /// <summary>Each finger takes the lowest free pointer for as long as it is down.</summary>
    private InputEvent? Touch(SDL_TouchFingerEvent touch)
    {
        var isLanding = touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        // A landing finger searches for null, the first free slot, and any other for its own id.
        // With no free slot, or for a finger that was forgotten, the result is -1 and the event is
        // dropped.
        var id = Array.IndexOf(_fingers, isLanding ? null : touch.fingerID);
        if (id < 0)
            return null;

        // SDL gives touches as shares of the window: x = 0.5 in a window 800 wide is 400.
        var position = window.ToScreen(new Vector2(touch.x, touch.y) * window.Size);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            return InputEvent.Move(position, id);

        // Up and canceled both free the slot. If pointers 0 and 1 are down and 0 lifts, the next
        // finger becomes 0 while the other stays 1.
        _fingers[id] = isLanding ? touch.fingerID : null;
        return isLanding ? InputEvent.Down(position, id) : InputEvent.Up(position, id);
    }
}

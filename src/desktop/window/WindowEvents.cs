/*
 * Empties SDL's event queue on each call of Deliver and turns the events into calls on Input, or
 * on World for focus and pause. Pointer positions go through the window's ToScreen first, so Input
 * sees only game coordinates. The left button becomes the finger's press and release, while the
 * other two handled buttons join the keyboard in SetKey. Closing and minimising are also kept here
 * as properties.
 */
using SDL;
using static SDL.SDL3;

namespace PlaitQuest.Desktop;

/// <summary>Hands the window's queued events to the engine.</summary>
internal sealed class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Keys that the two ranges in KeyOf leave out. 0 is among them because SDL numbers it after 9,
    /// not before 1. Both Enter, Control and Alt keys share one Key each, but the Shift keys stay
    /// apart.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> NamedKeys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_0] = Key.Digit0,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.LeftShift,
        [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.RightShift,
        [SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.Control,
        [SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.Control,
        [SDL_Scancode.SDL_SCANCODE_LALT] = Key.Alt,
        [SDL_Scancode.SDL_SCANCODE_RALT] = Key.Alt,
    };

    /// <summary>
    /// Starts true, so a first gain of focus changes nothing and World hears only of the first
    /// loss.
    /// </summary>
    private bool focused = true;

    public bool IsClosed { get; private set; }
    public bool IsMinimised { get; private set; }

    public unsafe void Deliver()
    {
        // Passed on before polling, so the window knows of a text field that took or lost the
        // keyboard since the last call.
        window.TakesText = Input.IsTyping;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    private void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // Maximising also ends the minimised state, as a window may go straight from one to
            // the other.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Input keeps only the latest position, so several motions in one frame count as
                // one.
                Input.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                DeliverButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                DeliverKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private void DeliverButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            SetKey(Key.MouseRight, button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_MIDDLE)
            SetKey(Key.MouseMiddle, button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && button.down)
            Input.Press(window.ToScreen(button.x, button.y));
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            Input.Release(window.ToScreen(button.x, button.y));
    }

    private static void DeliverKey(in SDL_KeyboardEvent press)
    {
        // A held key repeats only in a text field.
        if (KeyOf(press.scancode) is not { } key || (press.repeat && !Input.IsTyping))
            return;
        if (press.repeat)
            Input.ReleaseKey(key);
        // A repeat arrives with down set, so PressKey reports the key again: holding Backspace
        // adds one more Backspace character each time.
        SetKey(key, press.down);
    }

    /// <summary>
    /// Letters and 1 to 9 map by distance, so Key must list them in the same unbroken order:
    /// scancode C is 2 past A and gives Key.A + 2. An unknown code gives null, which DeliverKey
    /// drops.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode code) =>
        code switch
        {
            >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A
                + (code - SDL_Scancode.SDL_SCANCODE_A),
            >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.Digit1
                + (code - SDL_Scancode.SDL_SCANCODE_1),
            _ => NamedKeys.TryGetValue(code, out var key) ? key : null,
        };

    private static void SetKey(Key key, bool down)
    {
        if (down)
            Input.PressKey(key);
        else
            Input.ReleaseKey(key);
    }

    private void SetFocus(bool gained)
    {
        // World is told only of changes, and the field is already updated when it is called.
        if (focused != gained)
            World.SetFocus(focused = gained);
    }

    private void SetMinimised(bool minimised)
    {
        if (IsMinimised != minimised)
            World.SetPaused(IsMinimised = minimised);
    }
}

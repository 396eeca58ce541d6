/*
 * Empties SDL's event queue once a frame and passes each event on to Application, Engine,
 * Keyboard, Mouse or Touches. Deliver sorts events by type, and the On methods handle keys,
 * buttons and fingers. SDL measures positions from the top left in window units, while the
 * engine's screen has its origin at the bottom left and counts pixels, so positions are flipped
 * and scaled on the way.
 */
namespace Desktop;

/// <summary>Translates the window's events into the engine's input and state.</summary>
internal sealed class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Keyed by scancode, the key's place on the keyboard, so the player's layout makes no
    /// difference. Typed text comes separately, through the text input event.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> keys = MapKeys();

    /// <summary>
    /// Links SDL's finger to the number that Touches.Press returned for it. An entry lasts from the
    /// touch down until it is lifted or cancelled, or the window loses focus.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];

    public unsafe void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Deliver(next);
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.ReportSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Engine.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Later events of fingers still on the glass find no entry and are dropped by
                // OnFinger, until those fingers are put down anew.
                fingers.Clear();
                Engine.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // While paused, DesktopHost.Frame still delivers events but neither steps nor
                // draws, so the event that restores the window gets through.
                Engine.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Engine.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // The relative motion is only scaled and has its y negated, as a difference has no
                // origin to shift.
                Mouse.Move(ToScreen(e.motion.x, e.motion.y), new Vector2(e.motion.xrel, -e.motion.yrel) * window.PixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(e.tfinger);
                break;
        }
    }

    private static void OnKey(in SDL_KeyboardEvent e)
    {
        if (!keys.TryGetValue(e.scancode, out Key key)) return;
        // A held Backspace goes on erasing.
        if (e.repeat && key == Key.Backspace) Keyboard.Keys.Release(key);
        Set(Keyboard.Keys, key, e.down);
    }

    private void OnButton(in SDL_MouseButtonEvent e)
    {
        // Puts the pointer where the click happened before the button changes. The zero motion
        // keeps this from counting as movement.
        Mouse.Move(ToScreen(e.x, e.y), Vector2.Zero);
        if (e.Button == SDLButton.SDL_BUTTON_LEFT) Set(Mouse.Buttons, MouseButton.Left, e.down);
        if (e.Button == SDLButton.SDL_BUTTON_RIGHT) Set(Mouse.Buttons, MouseButton.Right, e.down);
    }

    private void OnFinger(in SDL_TouchFingerEvent e)
    {
        // Touch pads report fingers too, but those move the mouse.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        // SDL gives finger positions as fractions of the window from its top left: (0.25, 0.1) on
        // 1280 by 720 pixels becomes (320, 648).
        Vector2 position = new Vector2(e.x, 1 - e.y) * Screen.Size;
        var finger = (e.touchID, e.fingerID);
        if (e.type == SDL_EventType.SDL_EVENT_FINGER_DOWN) fingers[finger] = Touches.Press(position);
        // Motion or release of a finger without an entry has no touch to act on.
        if (!fingers.TryGetValue(finger, out int id)) return;

        // Runs for a lift as well, so the touch ends at its final position.
        Touches.Move(id, position);
        if (e.type == SDL_EventType.SDL_EVENT_FINGER_UP && fingers.Remove(finger)) Touches.Lift(id);
        if (e.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED && fingers.Remove(finger)) Touches.Cancel(id);
    }

    /// <summary>
    /// With a density of 2 and a screen 720 pixels high, a y of 100 becomes 720 - 200 = 520.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);

    private static void Set<T>(ButtonSet<T> buttons, T button, bool down) where T : struct, Enum
    {
        if (down) buttons.Press(button);
        else buttons.Release(button);
    }

    private static Dictionary<SDL_Scancode, Key> MapKeys()
    {
        var map = new Dictionary<SDL_Scancode, Key>
        {
            [SDL_Scancode.SDL_SCANCODE_0] = Key.Digit0,
            [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
            [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
            [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
            [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
            [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
            [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
            [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        };
        AddRun(SDL_Scancode.SDL_SCANCODE_A, Key.A, Key.Z);
        // Scancodes run from 1 to 9 with 0 after them, so Digit0 has its own entry above.
        AddRun(SDL_Scancode.SDL_SCANCODE_1, Key.Digit1, Key.Digit9);
        AddRun(SDL_Scancode.SDL_SCANCODE_F1, Key.F1, Key.F12);
        return map;

        // Steps through both enums together, so it suits only stretches where the scancodes and
        // the keys follow one another in the same order without gaps.
        void AddRun(SDL_Scancode code, Key first, Key last)
        {
            for (Key key = first; key <= last; key++) map[code++] = key;
        }
    }
}

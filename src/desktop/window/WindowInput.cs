/*
 * Turns SDL events into calls on the game's InputQueue; GameWindow.TakeEvents hands over what it
 * does not use itself. Mouse places pass through the window's ToScreen first, so the queue gets
 * them in the game's fixed screen. Several scancodes can stand for one game key, so those that are
 * down are remembered from event to event, and a key's release is queued only when the last of
 * them goes up.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Holdout.Desktop;

/// <summary>Translates the window's key and mouse events. They are queued one by one, so the shortest tap is never lost.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Scancodes and not game keys, since left and right Shift both become Key.Shift and must be
    /// told apart.
    /// </summary>
    private readonly HashSet<SDL_Scancode> held = [];

    public void Take(in SDL_Event happened, GameWindow window)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                TakeKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            // A button that ButtonOf maps to null fails the pattern, and its event is dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button.Button) is { } button:
                // The place goes first, so that the press counts where it happened even without a
                // motion event before it.
                InputQueue.Move(window.ToScreen(happened.button.x, happened.button.y));
                InputQueue.Button(button, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(happened.wheel.y);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A scancode left here would hold back the release of its twin later.
                held.Clear();
                InputQueue.FocusLost();
                World.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                World.SetFocus(true);
                break;
        }
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The ranges need both enums in the same order: C, two past A, becomes Key.A + 2. SDL puts 0
    /// after 9, hence its own case.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => null,
    };

    private void TakeKey(in SDL_KeyboardEvent stroke)
    {
        if (KeyOf(stroke.scancode) is not { } key)
            return;
        // The paste comes on top of the V stroke, which is still queued below.
        if (stroke.down && key == Key.V && (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            InputQueue.Type(SDL3.SDL_GetClipboardText() ?? "");
        // Must precede the check below, or a released scancode would find itself still held.
        _ = stroke.down ? held.Add(stroke.scancode) : held.Remove(stroke.scancode);

        // With both Shift keys down, letting go of one is no release.
        if (stroke.down || !held.Any(other => KeyOf(other) == key))
            InputQueue.Key(key, stroke.down);
    }
}

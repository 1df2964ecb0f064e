/*
 * Picks out the window events that the game reacts to and gives null for the others, which
 * GameWindow.PumpEvents then doesn't post. Pointer positions pass through At, which needs the
 * letterbox and pixel density of the moment. Keys pass through KeyOf, where a code without a match
 * becomes the default Key value but still yields an event.
 */
using SDL;

namespace Ruckzam.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's. The left mouse button is the finger.</summary>
static class InputTranslator
{
    public static InputEvent? Translate(in SDL_Event e, Letterbox box, float density)
    {
        return e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, At(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new(InputKind.PointerDown, At(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new(InputKind.PointerUp, At(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, At(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
            SDL_EventType.SDL_EVENT_KEY_DOWN => new(InputKind.KeyDown, Key: KeyOf(e.key.key)),
            SDL_EventType.SDL_EVENT_KEY_UP => new(InputKind.KeyUp, Key: KeyOf(e.key.key)),
            SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.FocusLost),
            _ => null,
        };

        // Mouse positions are scaled to pixels first, as the box is in pixels. With density 2 and
        // a 900 by 1600 box at (100, 0), (200, 300) becomes (400, 600), then (300, 1000).
        Vector2 At(float x, float y) => box.ToDisplay(new Vector2(x, y) * density);
    }

    /// <summary>The engine's keys go by the window library's names, but for Enter.</summary>
    static Key KeyOf(SDL_Keycode code) => code is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
        ? Key.Enter
        : Enum.GetValues<Key>().FirstOrDefault(key => $"SDLK_{key}".Equals($"{code}", StringComparison.OrdinalIgnoreCase));
}

/*
 * Turns SDL key codes into the engine's keys through one stateless switch: runs of keys by their
 * offset, keys named differently one by one, the rest by name.
 */
using SDL;
using Vantorra.Engine;
using static SDL.SDL_Keycode;

namespace Vantorra.Desktop;

internal static class KeyMap
{
    /// <summary>
    /// The offsets hold only while Key lists each run in SDL's order without gaps: SDLK_C is two
    /// past SDLK_A, so it gives Key.A + 2. Undefined codes have no name to cut and give None.
    /// </summary>
    public static Key Translate(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Keypad1 + (int)(code - SDLK_KP_1),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_KP_0 => Key.Keypad0,
        SDLK_KP_PLUS => Key.KeypadPlus,
        SDLK_KP_MINUS => Key.KeypadMinus,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        // Escape, the arrows and the editing keys have the same names on both sides.
        _ => Enum.IsDefined(code) && Enum.TryParse(code.ToString()["SDLK_".Length..], ignoreCase: true, out Key key)
            ? key : Key.None,
    };
}

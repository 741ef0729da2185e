using static SDL.SDL_Keycode;

namespace Corvane.Desktop;

/// <summary>The engine's names for the keys of a desktop keyboard.</summary>
static class KeyMap
{
    public static Key? ToKey(SDL_KeyboardEvent e) => e.key switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => null,
    };

    /// <summary>A held key that presses a button or goes back would also act on whatever comes up next.</summary>
    public static bool Repeats(Key key) => key is not (Key.Escape or Key.Enter or Key.Space);

    public static Modifiers ToModifiers(SDL_Keymod held)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

        // Control with Alt is how some layouts type their extra letters.
        var isCommand = (held & command) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : 0) | (isCommand ? Modifiers.Control : 0);
    }
}

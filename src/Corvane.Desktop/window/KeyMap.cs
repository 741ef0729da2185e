namespace Corvane.Desktop;

/// <summary>The engine's names for the keys of a desktop keyboard.</summary>
static class KeyMap
{
    public static Key? ToKey(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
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

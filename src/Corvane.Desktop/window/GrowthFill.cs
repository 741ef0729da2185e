using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// What the window system shows in the part of a window that has just grown, until the first frame at the new size
/// reaches it. On X11 a window has no colour of its own, and that part stays black, or white under some window
/// managers, for the time that frame takes.
/// </summary>
static unsafe partial class GrowthFill
{
    /// <summary>Fills the new part with <paramref name="color"/>, where the window system allows it.</summary>
    public static void Apply(SDL_Window* window, Color color)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var number = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || number == 0)
            return;
        SetBackground(display, (nuint)number, (nuint)(color.R << 16 | color.G << 8 | color.B));
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetWindowBackground")]
    private static partial int SetBackground(nint display, nuint window, nuint pixel);
}

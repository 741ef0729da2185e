/*
 * Turns one SDL event into at most one call on the engine or its input. FrameLoop drains the event
 * queue through here before each step, so the calls arrive in the order SDL queued the events. An
 * event that matches no case, or fails the condition on its case, is dropped.
 */
using static SDL.SDL_EventType;

namespace Corvane.Desktop;

/// <summary>Hands the window's events to the engine one by one, so that a click shorter than a frame still counts.</summary>
public static class WindowEvents
{
    /// <param name="engine">Receives the event.</param>
    /// <param name="e">What happened.</param>
    /// <param name="density">How many pixels make one unit of the pointer's position.</param>
    public static void Deliver(Engine engine, SDL_Event e, float density)
    {
        var input = engine.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                engine.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                engine.Repaint();
                break;
            // While the engine is paused, FrameLoop goes on stepping it at 20 frames a second but
            // draws nothing.
            case SDL_EVENT_WINDOW_MINIMIZED:
                engine.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                engine.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // SDL reports window units, while the viewport is sized in pixels: at density 2, a
                // pointer at (100, 50) becomes (200, 100).
                input.PointerMove(new Vector2(e.motion.x, e.motion.y) * density);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(new Vector2(e.button.x, e.button.y) * density, e.button.clicks);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(new Vector2(e.button.x, e.button.y) * density);
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                input.Wheel(e.wheel.y);
                break;
            // Holding Escape, Enter or Space gives a single KeyDown, as their repeats fail this
            // test, while a held Left or Backspace goes on giving them. Keys that KeyMap does not
            // map stop here too.
            case SDL_EVENT_KEY_DOWN when KeyMap.ToKey(e.key) is { } key && (!e.key.repeat || KeyMap.Repeats(key)):
                input.KeyDown(key, KeyMap.ToModifiers(e.key.mod));
                break;
            case SDL_EVENT_KEY_UP when KeyMap.ToKey(e.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.Text(text);
                break;
        }
    }
}

/*
 * Feeds SDL events to WindowEvents.Deliver without opening a window and checks what the engine
 * makes of them. The constructor loads a page with a single button on an engine with a fake
 * device, and the tests read the click count or the engine's paused state. The opening size is
 * tested apart from this, as a plain calculation.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Corvane.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    readonly Engine engine = new(new FakeDevice());
    readonly Button button = new Button().Sized(200).At(0, 0);
    int clicks;

    public WindowTests()
    {
        button.Clicked += () => clicks++;
        engine.Scenes.Register("Page", () => [button]);
        engine.Scenes.Load("Page");
        // Runs one frame of no duration after loading, before a test delivers its events.
        engine.Step(0);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The expected heights are multiples of 16, so the integer division is exact: 688 gives a
    /// width of 387.
    /// </summary>
    [Theory]
    [InlineData(768, 1, 688)]
    [InlineData(1080, 1, 960)]
    [InlineData(2160, 1, 1280)]
    [InlineData(2160, 2, 1936)]
    public void The_window_opens_in_portrait_within_the_screen(int screenHeight, float scale, int height) =>
        Assert.Equal((height * 9 / 16, height), GameWindow.OpeningSize(screenHeight, scale));

    [Theory]
    [InlineData(SDLButton.SDL_BUTTON_LEFT, 1, 2)]
    [InlineData(SDLButton.SDL_BUTTON_LEFT, 2, 2)]
    [InlineData(SDLButton.SDL_BUTTON_RIGHT, 1, 0)]
    public void Left_clicks_within_one_frame_all_count_at_any_pixel_density(SDLButton which, float density, int expected)
    {
        // At density 2 the event says (270, 480), and Deliver needs the density to get back to
        // (540, 960) on the button.
        var at = new SDL_MouseButtonEvent { button = (byte)which, clicks = 1, x = 540 / density, y = 960 / density };
        SDL_EventType[] click = [SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP];

        // Down, up, down, up arrive with no Step between them, so both clicks fall within one
        // frame.
        foreach (var type in click.Concat(click))
            WindowEvents.Deliver(engine, new SDL_Event { button = at with { type = type } }, density);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_held_Enter_presses_a_button_once()
    {
        engine.Input.Focus(button);

        // Only the first event is a fresh press; the others are what the keyboard repeats while
        // the key is held.
        foreach (var repeat in new[] { false, true, true })
        {
            var enter = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_RETURN, repeat = repeat };
            WindowEvents.Deliver(engine, new SDL_Event { key = enter }, 1);
        }

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false, SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(true, SDL_EVENT_WINDOW_MINIMIZED)]
    [InlineData(false, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED)]
    [InlineData(false, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_MAXIMIZED)]
    public void Only_a_minimised_window_is_paused(bool paused, params SDL_EventType[] events)
    {
        foreach (var type in events)
            WindowEvents.Deliver(engine, new SDL_Event { type = (uint)type }, 1);

        Assert.Equal(paused, engine.IsPaused);
    }
}

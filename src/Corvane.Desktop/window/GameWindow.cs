namespace Corvane.Desktop;

/// <summary>The native window and the pixels that it shows. It is hidden until <see cref="Show"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // Heights at display scale 1. Below the smallest, the smallest type is no longer legible.
    const int TallestOpening = 1280, Shortest = 560;
    const float Aspect = 1080f / 1920;

    readonly Dictionary<Cursor, nint> cursors = [];
    SDL_Surface* backBuffer;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow()
    {
        StartVideo();

        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        var size = OpeningSize(SDL_GetDisplayUsableBounds(display, &usable) ? usable.h : TallestOpening, ScaleOf(display));
        Handle = SDL_CreateWindow("Corvane", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle == null)
            throw Failure("cannot open a window");

        var shortest = Math.Min(size.Height, (int)(Shortest * ScaleOf(display)));
        SDL_SetWindowMinimumSize(Handle, (int)(shortest * Aspect), shortest);
    }

    public SDL_Window* Handle { get; }

    /// <summary>How many pixels make one unit of the pointer's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Portrait, and nine tenths of the screen's height at most.</summary>
    public static (int Width, int Height) OpeningSize(int screenHeight, float displayScale)
    {
        var height = Math.Min(screenHeight * 9 / 10, (int)(TallestOpening * displayScale)) / 16 * 16;
        return ((int)(height * Aspect), height);
    }

    /// <param name="background">What fills the window where it has grown, until a frame at its new size is drawn.</param>
    public void Show(Color background)
    {
        WindowIcon.Apply(Handle);
        GrowthFill.Apply(Handle, background);
        SDL_ShowWindow(Handle);
        SDL_StartTextInput(Handle);
    }

    /// <summary>The BGRA pixels to draw into. They are the window's own, unless the display wants another format.</summary>
    public SDL_Surface* Pixels()
    {
        var surface = SDL_GetWindowSurface(Handle);
        if (surface == null || IsBgra(surface))
            return surface;

        if (backBuffer == null || backBuffer->w != surface->w || backBuffer->h != surface->h)
        {
            SDL_DestroySurface(backBuffer);
            backBuffer = SDL_CreateSurface(surface->w, surface->h, SDL_PIXELFORMAT_BGRX32);
        }
        return backBuffer;
    }

    /// <summary>Puts parts of <see cref="Pixels"/> on the screen.</summary>
    public void Present(IReadOnlyList<PixelRect> damage)
    {
        var surface = SDL_GetWindowSurface(Handle);
        if (surface == null)
            return;

        var parts = stackalloc SDL_Rect[damage.Count];
        for (var i = 0; i < damage.Count; i++)
        {
            parts[i] = new SDL_Rect { x = damage[i].X, y = damage[i].Y, w = damage[i].Width, h = damage[i].Height };
            if (!IsBgra(surface))
                SDL_BlitSurface(backBuffer, parts + i, surface, parts + i);
        }
        SDL_UpdateWindowSurfaceRects(Handle, parts, damage.Count);
    }

    public void SetCursor(Cursor shape)
    {
        if (!cursors.TryGetValue(shape, out var cursor))
            cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(SystemCursor(shape));
        if (cursor != 0 && cursor != (nint)SDL_GetCursor())
            SDL_SetCursor((SDL_Cursor*)cursor);
    }

    public void Dispose()
    {
        SDL_DestroySurface(backBuffer);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata("Corvane", DesktopDevice.Version, "corvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput2 a quick click comes twice, from the mouse and again from a window manager that held it back.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back to a driver that shows nothing, and the game would run on unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("there is no display to open a window on");

        // X11 takes our pixels through shared memory; a GL texture in between only costs start-up and frame time.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    static SDL_SystemCursor SystemCursor(Cursor shape) => shape switch
    {
        Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    static float ScaleOf(SDL_DisplayID display) => Math.Max(1, SDL_GetDisplayContentScale(display));

    static bool IsBgra(SDL_Surface* surface) =>
        surface->format == SDL_PIXELFORMAT_BGRX32 || surface->format == SDL_PIXELFORMAT_BGRA32;

    static StartupException Failure(string what) => new($"{what} ({SDL_GetError()})");
}

using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>The main loop: events in, one step, changed pixels out, and sleep until the next frame is due.</summary>
sealed unsafe class FrameLoop(Engine engine, GameWindow window, DesktopDevice device)
{
    // A minimised game goes on, unseen: the server's turns do not wait.
    const int MinimisedFrameRate = 20, FastestFrameRate = 60;

    readonly SweepSchedule sweeps = new();
    readonly NativeHeap.TrimSchedule trims = new();
    readonly Stopwatch clock = new();

    /// <summary>
    /// Raised after the frame that changed the scene, with how long that frame took to reach the screen, and behind it the
    /// collections that settle the new scene and the giving back of what they freed, which the next frame waits for.
    /// </summary>
    public event Action<string, TimeSpan>? SceneShown;

    TimeSpan FrameLength => TimeSpan.FromSeconds(
        1.0 / (engine.IsPaused ? MinimisedFrameRate : Math.Clamp(device.TargetFrameRate, MinimisedFrameRate, FastestFrameRate)));

    /// <summary>Builds the first scene and puts it on the screen.</summary>
    public void ShowFirstFrame()
    {
        var (width, height) = window.PixelSize;
        engine.Viewport.Resize(width, height);
        engine.Step(0);
        window.Show(engine.Background);
        Draw();
    }

    public void RunUntilQuit()
    {
        clock.Start();
        TimeSpan stepped = default, due = default;
        while (!engine.IsQuitting)
        {
            for (SDL_Event next; SDL_PollEvent(&next);)
                WindowEvents.Deliver(engine, next, window.PixelDensity);

            var (now, scene) = (clock.Elapsed, engine.Scenes.Active);
            engine.Step((now - stepped).TotalSeconds);
            stepped = now;
            if (!engine.IsPaused)
                Log.Guard(Draw);
            var showedScene = engine.Scenes.Active != scene;
            window.SetCursor(engine.Input.Cursor);
            device.Audio.RestIfSilent();
            trims.AfterFrame(sweeps.Run(showedScene, engine.FrameDrawn), engine.IsResizing, MemoryUse.PictureBytes);
            if (showedScene)
                SceneShown?.Invoke(engine.Scenes.Active, clock.Elapsed - now);

            // After a slow frame the beat starts afresh, rather than rushing frames to catch up.
            due += FrameLength;
            var wait = due - clock.Elapsed;
            if (wait > TimeSpan.Zero)
                SDL_DelayNS((ulong)wait.TotalNanoseconds);
            else
                due = clock.Elapsed;
        }
    }

    void Draw()
    {
        var surface = window.Pixels();
        if (surface == null || surface->pixels == 0)
            return;

        if (engine.Viewport.WindowSize != (surface->w, surface->h))
            engine.Viewport.Resize(surface->w, surface->h);
        if (engine.Draw(surface->pixels, surface->pitch) is { Count: > 0 } damage)
            window.Present(damage);
    }
}

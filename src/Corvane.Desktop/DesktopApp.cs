using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Runs the client in a window of its own.</summary>
public static class DesktopApp
{
    /// <summary>Logged once the first frame is on the screen.</summary>
    public const string FirstFrameLine = "First frame shown";

    // Often enough to see a slow leak over an evening, seldom enough to leave the log readable.
    const double MemoryLogSeconds = 30;

    /// <summary>
    /// Logged once another scene is on the screen, followed by the milliseconds that its frame took with the collections
    /// that settle it behind that frame.
    /// </summary>
    public static string SceneShownLine(string scene) => $"Scene shown: {scene}, ms: ";

    /// <summary>Plays until the window is closed and gives the exit code. Must be called on the process's main thread.</summary>
    public static int Run(ClientSettings settings, string dataFolder) => Report(() => Play(settings, dataFolder));

    /// <summary>The same, with the settings and the data folder that a command line names.</summary>
    public static int Run(string[] arguments) => Report(() =>
    {
        var options = LaunchOptions.Parse(arguments);
        Play(options.ReadSettings(), options.ChooseDataFolder());
    });

    static int Report(Action play)
    {
        try
        {
            play();
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"Corvane: {failure.Message}");
            return 1;
        }
    }

    static void Play(ClientSettings settings, string dataFolder)
    {
        NativeHeap.Configure();
        Log.Enabled = settings.IsDebug;
        Log.Written += ConsoleLog.Write;

        using var window = new GameWindow();
        using var device = OpenDevice(dataFolder, window);
        using var engine = new Engine(device);
        engine.Scenes.Loaded += scene => Log.Info($"Scene loaded: {scene}");
        CorvaneApp.Start(engine, settings, new OutsideServices { Google = new BrowserSignIn(settings, device.OpenPage) });

        var loop = new FrameLoop(engine, window, device);
        loop.SceneShown += (scene, took) => Log.Info($"{SceneShownLine(scene)}{took.TotalMilliseconds:0}");
        loop.ShowFirstFrame();
        Log.Info(FirstFrameLine);
        device.Preferences.OpenTokensAhead();
        engine.Root.Spawn(new Rehearsal());
        if (settings.IsDebug)
            engine.Life.Every(MemoryLogSeconds, () => Log.Info(MemoryUse.Describe()));

        using var interrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var terminate = QuitOn(PosixSignal.SIGTERM, engine);
        loop.RunUntilQuit();
    }

    static DesktopDevice OpenDevice(string dataFolder, GameWindow window)
    {
        try
        {
            return new DesktopDevice(dataFolder, window);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot keep files in {dataFolder}: {failure.Message}");
        }
    }

    // The first signal ends the game in good order. Should that hang, a second one ends the process the usual way.
    static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine)
    {
        var isFirst = true;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = Interlocked.Exchange(ref isFirst, false);
            engine.Post(engine.Quit);
        });
    }
}

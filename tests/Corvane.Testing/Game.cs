using System.Diagnostics;
using Corvane.Sandbox;

namespace Corvane.Testing;

/// <summary>
/// The whole client, without a window, on a clock that the caller drives. An exception that reaches the log, or that the
/// sandbox throws, is thrown from the frame in which it happened.
/// </summary>
public sealed partial class Game : Driver
{
    const int Seed = 7;

    readonly SandboxServer? sandbox;
    readonly Queue<string> failures = [];

    Game(FakeDevice device, SandboxSettings? sandboxSettings) : base(new Engine(device, Seed))
    {
        Device = device;
        sandbox = sandboxSettings is null ? null : new SandboxServer(sandboxSettings, device.Clock);
        sandbox?.Failed += failure => failures.Enqueue($"The sandbox failed: {failure}");
        Server = new TestServer(sandbox) { Settle = () => Step() };
        device.Sockets = Server.CreateSocket;
        Log.Written += Note;
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public FakeDevice Device { get; }

    public TestServer Server { get; }

    public SandboxServer Sandbox => sandbox ?? throw new InvalidOperationException("This game runs against a scripted server.");

    /// <summary>What the client is started with. Keep <c>IsDebug</c> on: without the log, exceptions go unnoticed.</summary>
    public ClientSettings Settings { get; set; } = new()
    {
        IsDebug = true,
        SiteUrl = "http://127.0.0.1:4700",
        PackageUrl = "https://downloads.example.com/corvane.apk",
    };

    public OutsideServices Services { get; set; } = new();

    /// <summary>The log so far, kept while <see cref="TestServer.IsRecording"/> is on.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>For a test that provokes an exception on purpose.</summary>
    public bool ToleratesExceptions { get; set; }

    public string Scene => Engine.Scenes.Active;

    /// <summary>The current page, if the scene has one.</summary>
    public ScreenType? Screen => ScreenManager.ins is { IsAlive: true } manager ? manager.CurrentScreen?.screen : null;

    /// <summary>The title and message of the open dialog, if there is one.</summary>
    public (string Title, string Message)? Dialog =>
        Alert.Instance is { IsVisible: true } alert ? (alert.Title, alert.Message) : null;

    /// <summary>Whether the busy overlay is shown.</summary>
    public bool IsBusy => Preloader.Instance.isON;

    /// <summary>The scene's first component of a kind.</summary>
    public T Get<T>() => Engine.Root.ComponentsBelow<T>().First();

    /// <summary>Goes straight to a page, and waits until it has been activated.</summary>
    public void Open(ScreenType screen)
    {
        ScreenManager.ins.Switch(screen);
        Wait(0.2);
    }

    /// <summary>Taps the edge of the screen, beside any dialog.</summary>
    public void TapOutside() => TapAt(new Vector2(-520, 0));

    /// <summary>Waits until the busy overlay has gone.</summary>
    public void WaitUntilIdle() => WaitUntil(() => !IsBusy);

    /// <summary>Waits until the scene has been loaded and the busy overlay has gone.</summary>
    public void WaitForScene(string scene)
    {
        WaitUntil(() => Scene == scene, frame: 0.25);
        Wait(3 * FrameSeconds);
        WaitUntilIdle();
    }

    /// <summary>Runs frames until an operation of the client's has ended.</summary>
    public void Finish(Task work)
    {
        WaitUntil(() => work.IsCompleted);
        work.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> work)
    {
        Finish((Task)work);
        return work.Result;
    }

    /// <summary>
    /// Runs frames of a tenth of a second until <paramref name="done"/>, for a peer on a real socket, which runs on the
    /// wall clock: each frame leaves it a moment. Fails after <paramref name="within"/> seconds of the game's time, or
    /// half a minute of the wall clock. Gives the game's time that it took.
    /// </summary>
    public double RunUntil(Func<bool> done, double within = double.PositiveInfinity)
    {
        var started = Engine.Time;
        for (var watch = Stopwatch.StartNew(); !done(); Thread.Sleep(2))
        {
            if (Engine.Time - started > within || watch.Elapsed > TimeSpan.FromSeconds(30))
                throw Failure($"Still waiting after {Engine.Time - started:0.#} s:\n{string.Join('\n', LogLines.TakeLast(30))}");
            Step(0.1);
        }

        return Engine.Time - started;
    }

    /// <summary>Runs frames of a tenth of a second for that many seconds of the game's time, for a peer on a real socket.</summary>
    public void RunFor(double seconds)
    {
        var end = Engine.Time + seconds;
        RunUntil(() => Engine.Time >= end);
    }

    /// <summary>Ends the client and starts it again, as far as the splash, on the same device and server.</summary>
    public void Restart()
    {
        Engine = new Engine(Device, Seed);
        Launch();
    }

    public override void Step(double seconds = FrameSeconds)
    {
        Device.Clock.Advance(TimeSpan.FromSeconds(seconds));
        base.Step(seconds);
        ThrowFailure();
        Stepped?.Invoke();
    }

    public override void Dispose()
    {
        base.Dispose();
        sandbox?.Dispose();
        Device.Dispose();
        Log.Written -= Note;
        Log.Enabled = true;
        ThrowFailure();
    }

    void Launch()
    {
        CorvaneApp.Start(Engine, Settings, Services);
        Step();
    }

    void Note(LogLevel level, string line)
    {
        if (Server.IsRecording)
            LogLines.Add(line);
        if (level == LogLevel.Exception && !ToleratesExceptions)
            failures.Enqueue($"The client failed: {line}");
    }

    void ThrowFailure()
    {
        if (!failures.TryDequeue(out var first))
            return;
        failures.Clear();
        throw new InvalidOperationException(first);
    }
}

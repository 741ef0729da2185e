using System.Collections.Concurrent;

namespace Corvane.Stage;

/// <summary>
/// The running application: one tree of nodes, one clock and one main thread. A host feeds it <see cref="Input"/>,
/// calls <see cref="Step"/> once a frame and then <see cref="Draw"/>; a test does the same without a window.
/// </summary>
public sealed class Engine : IDisposable
{
    static Engine? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly MainThread mainThread;
    readonly SynchronizationContext? formerContext = SynchronizationContext.Current;
    readonly Renderer renderer;

    public Engine(IDevice device, int? seed = null)
    {
        current?.Dispose();
        current = this;
        Device = device;
        Random = seed is { } given ? new Random(given) : new Random();
        mainThread = new MainThread(this);
        BindThread();
        Root = Node.NewRoot(this);
        Life = new Lifetime(this);
        Viewport = new Viewport(Root);
        Scenes = new Scenes(Root);
        Input = new Input(this);
        renderer = new Renderer(this);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public IDevice Device { get; }

    /// <summary>The canvas. Its children are the scene's objects and those kept across loads.</summary>
    public Node Root { get; }

    /// <summary>Owns whatever lasts for the whole run.</summary>
    public Lifetime Life { get; }

    public Viewport Viewport { get; }

    public Scenes Scenes { get; }

    public Input Input { get; }

    public Random Random { get; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Seconds since the start.</summary>
    public double Time { get; private set; }

    /// <summary>How long the latest frame took, in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The date and time in the device's time zone.</summary>
    public DateTimeOffset Now => Device.Clock.GetLocalNow();

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then ends its loop.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>How many delays, timed calls and tweens are waiting.</summary>
    public int PendingCount => Clock.Count;

    public int ComponentCount => Components.Count;

    internal Clock Clock { get; } = new();

    internal ComponentList Components { get; } = new();

    /// <summary>Whether anything changed since the last <see cref="Draw"/>.</summary>
    internal bool IsStale { get; set; } = true;

    /// <summary>Whether art is still being brought to a new window size: shown stretched, or being drawn sharp again.</summary>
    public bool IsResizing => renderer.IsResizing;

    /// <summary>What the latest <see cref="Draw"/> drew; nothing if it had no work to do.</summary>
    public Drawn FrameDrawn { get; internal set; }

    /// <summary>Runs <paramref name="work"/> on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Makes awaits that begin on the calling thread resume in the frame loop.</summary>
    public void BindThread() => SynchronizationContext.SetSynchronizationContext(mainThread);

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>.</summary>
    public void Step(double seconds)
    {
        BindThread();
        Time += seconds;
        DeltaTime = (float)seconds;
        FrameDrawn = default;

        Scenes.LoadPending();
        Components.StartPending();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            Log.Guard(work);
        Clock.Advance(Time, DeltaTime);
        Components.StartPending();
        Components.Broadcast(static component => component.OnUpdate());
        Input.Settle();
    }

    /// <summary>
    /// Brings a BGRA buffer of <see cref="Viewport.WindowSize"/> up to date and returns the areas that changed, which
    /// is none on a still page. The buffer must keep its pixels between calls; else call <see cref="Repaint"/> first.
    /// </summary>
    public IReadOnlyList<PixelRect> Draw(nint pixels, int stride) => renderer.Draw(pixels, stride);

    /// <summary>Draws a page that is in no scene out of sight, a band a frame, to get its fonts and sprites ready.</summary>
    public Task DrawUnseen(Node page) => renderer.DrawUnseen(page);

    /// <summary>Makes the next <see cref="Draw"/> paint the whole window.</summary>
    public void Repaint() => renderer.Repaint();

    /// <summary>The window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Input.Cancel();
        Components.Broadcast(component => component.OnFocus(!paused));
        Components.Broadcast(component => component.OnPause(paused));
    }

    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Components.Broadcast(static component => component.OnQuit());
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Root.Destroy();
        Life.End();
        renderer.Dispose();
        current = null;
        if (SynchronizationContext.Current == mainThread)
            SynchronizationContext.SetSynchronizationContext(formerContext);
    }

    /// <summary>Brings awaits back to the frame loop.</summary>
    sealed class MainThread(Engine engine) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => engine.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}

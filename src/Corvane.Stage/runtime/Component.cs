namespace Corvane.Stage;

/// <summary>
/// Behaviour attached to a node. Either attach it with <see cref="NodeSetup.With"/>, or override <see cref="Build"/>
/// and put the component itself where a node is expected.
/// </summary>
public abstract class Component
{
    Node? node;
    Lifetime? life;
    Lifetime? invocations;
    bool enabled = true;

    public Node Node => node ??= Build().With(this);

    /// <summary>Ends when the component is destroyed; hiding or disabling it ends nothing.</summary>
    public Lifetime Life => life ??= Node.Life.Branch();

    /// <summary>Whether it has been created and not yet destroyed.</summary>
    public bool IsAlive => IsCreated && !Node.IsDestroyed;

    /// <summary>A disabled component gets no frames, as if its node were inactive.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    internal bool IsCreated { get; private set; }

    internal bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsListed { get; set; }

    protected static Engine Engine => Engine.Current;

    protected static IDevice Device => Engine.Current.Device;

    Lifetime Invocations => invocations ??= Life.Branch();

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Waits on the engine's clock. If the component is destroyed meanwhile, the await never resumes.</summary>
    public Task Delay(double seconds) => Life.Delay(seconds);

    public void Invoke(Action operation, double seconds) => Invocations.After(seconds, operation);

    /// <summary>Runs an operation after a delay, in place of any call of it that is still waiting.</summary>
    public void InvokeAnew(Action operation, double seconds)
    {
        CancelInvoke(operation);
        Invoke(operation, seconds);
    }

    public void InvokeRepeating(Action operation, double first, double period) => Invocations.Every(period, operation, first);

    /// <summary>Cancels the timed calls of one operation, named by its method group, or else all of them.</summary>
    public void CancelInvoke(Action? operation = null)
    {
        foreach (var call in Invocations.Owned<TimedCall>())
        {
            if (operation is null || call.Action == operation)
                call.Cancel();
        }
    }

    public bool IsInvoking(Action operation) => Invocations.Owned<TimedCall>().Any(call => call.Action == operation);

    /// <summary>Makes the node of a component that was not attached to one.</summary>
    protected virtual Node Build() => new() { Name = GetType().Name };

    /// <summary>Runs once, when the node joins the scene, whether or not it is active. Parents go before children.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs whenever the node becomes active. Switching <see cref="Node.Visible"/> does not count.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame in which the component is enabled.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The back key went down.</summary>
    protected internal virtual void OnBackPressed() { }

    /// <summary>The back key came up.</summary>
    protected internal virtual void OnBackReleased() { }

    protected internal virtual void OnQuit() { }

    internal void Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} already has a node.");
        node = owner;
    }

    internal void Create()
    {
        if (IsCreated || Node.IsDestroyed)
            return;
        IsCreated = true;
        Log.Guard(OnCreate);
    }

    /// <summary>Enables or disables the component to match its node.</summary>
    internal void Sync()
    {
        var shouldRun = IsCreated && enabled && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Engine.Components.Add(this);
        Log.Guard(shouldRun ? OnEnable : OnDisable);
    }

    internal void Destroy()
    {
        Sync();
        if (IsCreated)
            Log.Guard(OnDestroy);
    }
}

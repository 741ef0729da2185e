namespace Corvane.Sandbox;

/// <summary>
/// The play-money game server without its transport: all of its logic runs under one lock, on one clock, from one seed.
/// </summary>
public sealed partial class SandboxServer : IDisposable
{
    readonly Lock gate = new();
    readonly Scheduler scheduler;
    readonly Random seeds;
    readonly Random ids;
    readonly List<Area> areas = [];
    readonly List<string> output = [];
    readonly List<Exception> failures = [];

    public SandboxServer(SandboxSettings? settings = null, TimeProvider? time = null)
    {
        Settings = settings ?? new();
        seeds = new Random(Settings.Seed);
        ids = NewRandom();
        scheduler = new Scheduler(time ?? TimeProvider.System, gate, Fail);
        Pictures = new Pictures(BaseUrl);
        Ledger = new Ledger(this);
        Accounts = new Accounts(this);
        Run(AddAreas);
    }

    /// <summary>A handler, page, command or timed action threw.</summary>
    public event Action<Exception>? Failed;

    /// <summary>A line was written for the person at the console.</summary>
    public event Action<string>? Printed;

    public SandboxSettings Settings { get; }
    public Accounts Accounts { get; }
    public Ledger Ledger { get; }
    public Pictures Pictures { get; }
    public string BaseUrl => $"http://127.0.0.1:{Settings.Port}";
    public DateTimeOffset Now => scheduler.Now;
    public IReadOnlyList<string> Output => Run(output.ToArray);
    public IReadOnlyList<Exception> Failures => Run(failures.ToArray);

    /// <summary>The area of a kind, for another area or a test that needs its state.</summary>
    public T Area<T>() where T : Area => areas.OfType<T>().Single();

    /// <summary>Runs an action under the server's lock, for callers on other threads.</summary>
    public void Run(Action action)
    {
        lock (gate)
            action();
    }

    public T Run<T>(Func<T> read)
    {
        lock (gate)
            return read();
    }

    /// <summary>Runs an action after a delay; disposing of the result cancels it.</summary>
    public IDisposable After(TimeSpan delay, Action action) => scheduler.After(delay, action);

    public IDisposable After(double seconds, Action action) => After(TimeSpan.FromSeconds(seconds), action);

    /// <summary>A fresh identifier of 24 hexadecimal digits.</summary>
    public string NewId() => ids.GetHexString(24, lowercase: true);

    /// <summary>A stream of chance of its own, so that one area's draws do not shift another's.</summary>
    public Random NewRandom() => new(seeds.Next());

    public void Print(string line)
    {
        output.Add(line);
        Printed?.Invoke(line);
    }

    public void Dispose() => Run(scheduler.Dispose);

    void Fail(Exception failure)
    {
        failures.Add(failure);
        Failed?.Invoke(failure);
    }
}

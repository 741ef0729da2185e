namespace Corvane.Stage;

/// <summary>
/// Owns waits, timed calls, tweens and clean-ups, and ends them together. An await on something it owns simply never
/// resumes once it has been cancelled, so the code after it needs no check that its owner is still there.
/// </summary>
public sealed class Lifetime
{
    const double ShortestPeriod = 0.001;

    readonly Engine engine;
    readonly HashSet<Pending> pending = [];
    readonly List<Lifetime> branches = [];
    Lifetime? parent;
    List<Action>? cleanUps;
    int generation;

    internal Lifetime(Engine engine) => this.engine = engine;

    public bool IsAlive { get; private set; } = true;

    internal Clock Clock => engine.Clock;

    /// <summary>A narrower lifetime, such as one turn or one hand, that is cancelled and ended with this one.</summary>
    public Lifetime Branch()
    {
        var branch = new Lifetime(engine) { IsAlive = IsAlive, parent = this };
        if (IsAlive)
            branches.Add(branch);
        return branch;
    }

    public TimedCall After(double seconds, Action action) => Schedule(action, seconds, 0);

    /// <summary>Runs first after <paramref name="first"/> seconds (by default one period), then once a period.</summary>
    public TimedCall Every(double period, Action action, double? first = null) =>
        Schedule(action, first ?? period, Math.Max(period, ShortestPeriod));

    public Task Delay(double seconds)
    {
        var done = new TaskCompletionSource();
        After(seconds, done.SetResult);
        return done.Task;
    }

    public Task NextFrame() => Delay(0);

    /// <summary>Awaits outside work, such as a download, and drops its result if this was cancelled meanwhile.</summary>
    public async Task<T> Guard<T>(Task<T> work)
    {
        var asked = generation;
        var result = await work;
        return IsAlive && asked == generation ? result : await new TaskCompletionSource<T>().Task;
    }

    /// <summary>Runs <paramref name="cleanUp"/> at the next <see cref="Cancel"/> or <see cref="End"/>.</summary>
    public void OnEnd(Action cleanUp)
    {
        if (IsAlive)
            (cleanUps ??= []).Add(cleanUp);
        else
            cleanUp();
    }

    /// <summary>Ends all that is under way here and in the branches; new work may follow.</summary>
    public void Cancel()
    {
        generation++;
        foreach (var branch in branches.ToArray())
            branch.Cancel();
        foreach (var item in pending.ToArray())
            item.Cancel();

        var due = cleanUps;
        cleanUps = null;
        due?.ForEach(Log.Guard);
    }

    /// <summary>Cancels everything for good.</summary>
    public void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        foreach (var branch in branches.ToArray())
            branch.End();
        Cancel();
        parent?.branches.Remove(this);
        parent = null;
    }

    internal bool Take(Pending item) => IsAlive && pending.Add(item);

    internal void Release(Pending item) => pending.Remove(item);

    internal T[] Owned<T>() => [.. pending.OfType<T>()];

    TimedCall Schedule(Action action, double delay, double period)
    {
        var call = new TimedCall(this, action, engine.Time + (delay > 0 ? delay : 0), period);
        if (call.IsPending)
            Clock.Add(call);
        return call;
    }
}

/*
 * Keeps the waiting actions in a queue by due time, with one timer set for the earliest. After
 * adds an action and returns a handle that cancels it; when the timer fires, RunDue runs what is
 * due under the shared gate and sets the timer again.
 */
namespace Corvane.Sandbox;

/// <summary>Runs timed actions in order, each at its own due time, however far the clock jumps at once.</summary>
sealed class Scheduler : IDisposable
{
    readonly TimeProvider time;
    readonly Lock gate;
    readonly Action<Exception> fail;
    readonly ITimer timer;
    /// <summary>
    /// The running number breaks ties, so actions due at the same moment run in the order they were
    /// added.
    /// </summary>
    readonly PriorityQueue<Entry, (DateTimeOffset Due, long Order)> queue = new();
    DateTimeOffset? runningAt;
    long order;
    bool disposed;

    public Scheduler(TimeProvider time, Lock gate, Action<Exception> fail)
    {
        this.time = time;
        this.gate = gate;
        this.fail = fail;
        timer = time.CreateTimer(_ => RunDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// While an action runs, this is its due time, not the clock's. If the clock jumps 60 seconds,
    /// an action due at 12 that asks for 15 more is followed at 27, in the same pass.
    /// </summary>
    public DateTimeOffset Now => runningAt ?? time.GetUtcNow();

    public IDisposable After(TimeSpan delay, Action action)
    {
        lock (gate)
        {
            var entry = new Entry(action);
            queue.Enqueue(entry, (Now + (delay > TimeSpan.Zero ? delay : TimeSpan.Zero), order++));
            // During a run, RunDue sets the timer itself once the queue holds nothing due.
            if (runningAt is null)
                Arm();
            return entry;
        }
    }

    public void Dispose()
    {
        disposed = true;
        timer.Dispose();
    }

    void RunDue()
    {
        lock (gate)
        {
            while (!disposed && queue.TryPeek(out var entry, out var key) && key.Due <= time.GetUtcNow())
            {
                queue.Dequeue();
                runningAt = key.Due;
                try
                {
                    entry.Action?.Invoke();
                }
                catch (Exception failure)
                {
                    // A failing action is reported here, and the loop goes on to the next.
                    fail(failure);
                }
                finally
                {
                    runningAt = null;
                }
            }

            Arm();
        }
    }

    void Arm()
    {
        if (disposed || !queue.TryPeek(out _, out var key))
            return;

        // Never zero: a hand-driven clock would fire at once, inside the handler that asked.
        var wait = Math.Clamp((key.Due - time.GetUtcNow()).Ticks, TimeSpan.TicksPerMillisecond, TimeSpan.TicksPerDay);
        timer.Change(TimeSpan.FromTicks(wait), Timeout.InfiniteTimeSpan);
    }

    sealed class Entry(Action action) : IDisposable
    {
        public Action? Action { get; private set; } = action;

        /// <summary>
        /// The entry stays queued, and RunDue later removes it without running anything.
        /// </summary>
        public void Dispose() => Action = null;
    }
}

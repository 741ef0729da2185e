/*
 * Queues posted callbacks from any thread and runs them one by one on the thread that calls Until,
 * between checks of its condition.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Corvane.Stage.Tests;

/// <summary>Makes the test's thread the main thread: what is posted to it runs only while the test waits.</summary>
sealed class MainThreadPump : SynchronizationContext, IDisposable
{
    readonly BlockingCollection<Action> posted = [];
    readonly SynchronizationContext? previous = Current;

    public MainThreadPump() => SetSynchronizationContext(this);

    public override void Post(SendOrPostCallback callback, object? state) => posted.Add(() => callback(state));

    public void Until(Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "What the test waited for never happened.");
            // The short timeout lets the condition be checked again when another thread fulfils it
            // without posting.
            if (posted.TryTake(out var next, millisecondsTimeout: 5))
                next();
        }
    }

    public T Finish<T>(Task<T> task)
    {
        // Waiting for an empty queue too lets callbacks posted before completion run first.
        Until(() => task.IsCompleted && posted.Count == 0);
        return task.Result;
    }

    public void Dispose() => SetSynchronizationContext(previous);
}

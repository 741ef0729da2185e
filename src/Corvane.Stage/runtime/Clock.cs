namespace Corvane.Stage;

/// <summary>The timed calls and tweens that are under way.</summary>
sealed class Clock
{
    // Seconds arrive as floats; without some slack a wait of exactly n frames would take n + 1.
    const double Slack = 1e-5;

    readonly PriorityQueue<TimedCall, (double Due, long Order)> calls = new();
    readonly List<Tween> tweens = [];
    readonly List<TimedCall> fresh = [];
    long order;

    public int Count =>
        calls.UnorderedItems.Count(entry => entry.Element.IsPending) + fresh.Count(call => call.IsPending)
        + tweens.Count(tween => tween.IsPending);

    /// <summary>A call never runs in the pass that scheduled it, so a zero delay means the next frame.</summary>
    public void Add(TimedCall call) => fresh.Add(call);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(double now, float elapsed)
    {
        // Tweens go first, so that one started by a timed call is not credited with a frame it never saw.
        var running = tweens.Count;
        foreach (var call in fresh)
            calls.Enqueue(call, (call.Due, order++));
        fresh.Clear();

        for (var i = 0; i < running; i++)
            tweens[i].Advance(elapsed);
        tweens.RemoveAll(static tween => !tween.IsPending);

        while (calls.TryPeek(out var call, out var key) && (key.Due <= now + Slack || !call.IsPending))
        {
            calls.Dequeue();
            call.Fire();
            if (call.IsPending)
                calls.Enqueue(call, (call.Due, order++));
        }
    }
}

using System.Runtime.CompilerServices;

namespace Corvane.Stage;

/// <summary>How a tween goes on after a cycle: from the start, backwards, or on from where it ended.</summary>
public enum LoopKind { Restart, Yoyo, Incremental }

/// <summary>
/// A value that changes over time. It starts in the next frame, from the value it finds then, and can be awaited;
/// one that is cancelled or replaced never completes.
/// </summary>
public sealed class Tween : Pending
{
    public const int Forever = -1;

    readonly Func<(Action<float> Apply, float Distance)> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    LoopKind loopKind;
    double duration, elapsed;
    int cycles = 1;
    bool bySpeed, isComplete;

    internal Tween(Lifetime life, double seconds, Func<(Action<float> Apply, float Distance)> begin) : base(life)
    {
        (this.begin, duration) = (begin, seconds);
        if (IsPending)
            life.Clock.Add(this);
    }

    /// <summary>The property it drives, so that a newer tween of the same one can replace it.</summary>
    internal string Property { get; init; } = "";

    public Tween Eased(Ease curve) => Set(() => ease = curve);

    /// <summary>Waits before it starts.</summary>
    public Tween After(double seconds) => Set(() => elapsed = -seconds);

    public Tween Looped(LoopKind kind, int count = Forever) => Set(() => (loopKind, cycles) = (kind, count));

    /// <summary>Reads the duration as units (or degrees) a second.</summary>
    public Tween BySpeed() => Set(() => bySpeed = true);

    public Tween Then(Action onComplete) => Set(() => completed += onComplete);

    public TaskAwaiter GetAwaiter()
    {
        var done = new TaskCompletionSource();
        if (isComplete)
            done.SetResult();
        else
            Then(done.SetResult);
        return ((Task)done.Task).GetAwaiter();
    }

    internal void Advance(float seconds)
    {
        if (!IsPending || (elapsed += seconds) < 0)
            return;
        try
        {
            Apply();
        }
        catch (Exception failure)
        {
            Cancel();
            Log.Exception(failure);
        }
    }

    void Apply()
    {
        if (apply is null)
        {
            (apply, var distance) = begin();
            if (bySpeed)
                duration = duration > 0 ? distance / duration : 0;
        }

        var progress = duration > 0 ? elapsed / duration : double.PositiveInfinity;
        var last = cycles == Forever && duration > 0 ? double.PositiveInfinity : Math.Max(cycles, 1);
        isComplete = progress >= last - 1e-5;
        var cycle = isComplete ? last - 1 : Math.Floor(progress);
        var within = isComplete ? 1 : (float)(progress - cycle);
        apply(loopKind switch
        {
            LoopKind.Yoyo when cycle % 2 == 1 => ease.At(1 - within),
            LoopKind.Incremental => (float)cycle + ease.At(within),
            _ => ease.At(within),
        });

        if (!isComplete || !IsPending)
            return;
        Cancel();
        completed?.Invoke();
    }

    Tween Set(Action change)
    {
        change();
        return this;
    }
}

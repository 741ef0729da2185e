namespace Corvane.Stage;

/// <summary>Something that waits on the clock and belongs to a <see cref="Lifetime"/>.</summary>
public abstract class Pending
{
    Lifetime? owner;

    private protected Pending(Lifetime life) => owner = life.Take(this) ? life : null;

    /// <summary>False once it has finished or been cancelled.</summary>
    public bool IsPending => owner is not null;

    /// <summary>Stops it where it stands; nothing that waits on it runs.</summary>
    public virtual void Cancel()
    {
        owner?.Release(this);
        owner = null;
    }
}

/// <summary>A call that runs after a delay, once or again and again.</summary>
public sealed class TimedCall : Pending
{
    readonly double period;

    internal TimedCall(Lifetime life, Action action, double due, double period) : base(life)
    {
        Action = action;
        Due = due;
        this.period = period;
    }

    internal Action? Action { get; private set; }

    internal double Due { get; private set; }

    public override void Cancel()
    {
        base.Cancel();

        // The clock's queue keeps a cancelled call until it falls due, and must not keep its owner with it.
        Action = null;
    }

    internal void Fire()
    {
        if (!IsPending || Action is not { } action)
            return;
        if (period > 0)
            Due += period;
        else
            Cancel();
        Log.Guard(action);
    }
}

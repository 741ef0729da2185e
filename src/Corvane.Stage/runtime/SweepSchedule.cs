namespace Corvane.Stage;

/// <summary>What the collector is to sweep between two frames.</summary>
public enum Sweep
{
    None,

    /// <summary>The youngest generation only, a millisecond or two.</summary>
    Young,

    /// <summary>Everything, until all that lives is in the oldest generation.</summary>
    Settle,
}

/// <summary>
/// When the collector sweeps between frames. Young garbage goes each time a set amount has been allocated since the last
/// sweep, so that the collector never gathers enough to stop a frame for long of its own accord. After a frame that
/// showed another scene, everything settles: a new scene is mostly objects that live as long as it does, and moved to
/// the oldest generation at once, behind a frame that is slow anyway, they are not copied up again by a collection
/// that stops a frame in play.
/// </summary>
public sealed class SweepSchedule(long bytesBetweenSweeps = SweepSchedule.UsualBytesBetweenSweeps)
{
    /// <summary>
    /// Left to itself, the collector lets as much garbage gather as the processor's largest cache holds, and then stops a
    /// frame for 15 ms or more to sweep it. Swept every 2 MB instead, it takes a millisecond or two of the rest between
    /// frames, and the heap commits a third less.
    /// </summary>
    public const long UsualBytesBetweenSweeps = 2 << 20;

    long sweptAt;

    /// <summary>Makes the sweep that is due after a frame, and says which it was.</summary>
    public Sweep Run(bool showedScene)
    {
        var sweep = AfterFrame(GC.GetTotalAllocatedBytes(), showedScene);
        switch (sweep)
        {
            case Sweep.Young:
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
                break;
            case Sweep.Settle:
                // Each collection moves what lives up one generation, so the second brings the new scene to the oldest.
                GC.Collect();
                GC.Collect();
                break;
        }

        return sweep;
    }

    /// <summary>
    /// The sweep due after a frame, given every byte allocated so far. A sweep restarts the count, so that a burst of
    /// garbage however large is followed by one sweep, not by as many as it holds budgets.
    /// </summary>
    public Sweep AfterFrame(long allocatedBytes, bool showedScene)
    {
        if (!showedScene && allocatedBytes - sweptAt < bytesBetweenSweeps)
            return Sweep.None;
        sweptAt = allocatedBytes;
        return showedScene ? Sweep.Settle : Sweep.Young;
    }
}

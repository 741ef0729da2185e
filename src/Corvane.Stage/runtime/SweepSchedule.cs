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
/// showed another screen, a scene or a page such as a table, everything settles: a new screen is mostly objects that
/// live as long as it does, and moved to the oldest generation at once, behind a frame that is slow anyway, they are
/// not copied up again by a collection that stops a frame in play. Left young, a table's few megabytes are swept into
/// the middle generation, and the collection that later copies them on stops a frame for 10 ms or more.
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
    bool opening;

    /// <summary>Makes the sweep that is due after a frame, and says which it was.</summary>
    public Sweep Run(bool showedScene, Drawn drawn)
    {
        var sweep = AfterFrame(GC.GetTotalAllocatedBytes(), showedScene, drawn);
        switch (sweep)
        {
            case Sweep.Young:
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
                break;
            case Sweep.Settle:
                // Each collection moves what lives up one generation, so the second brings the new screen to the oldest.
                GC.Collect();
                GC.Collect();
                break;
        }

        return sweep;
    }

    /// <summary>
    /// The sweep due after a frame, given every byte allocated so far and what the frame drew. A sweep restarts the
    /// count, so that a burst of garbage however large is followed by one sweep, not by as many as it holds budgets.
    /// </summary>
    /// <param name="showedScene">Whether the frame loaded another scene, drawn or not: a minimised window draws nothing.</param>
    public Sweep AfterFrame(long allocatedBytes, bool showedScene, Drawn drawn)
    {
        // A page settles in the frame after it opened, once it has come to stay: frame after frame of new things is a list
        // flung past, whose rows do not last.
        var settle = showedScene || (opening && !drawn.IsNewScreen);
        opening = drawn.IsNewScreen;
        if (!settle && allocatedBytes - sweptAt < bytesBetweenSweeps)
            return Sweep.None;
        sweptAt = allocatedBytes;
        return settle ? Sweep.Settle : Sweep.Young;
    }
}

namespace Corvane.Stage;

/// <summary>
/// When to sweep young garbage between frames: each time a set amount has been allocated since the last sweep, so that
/// the collector never gathers enough to stop a frame for long of its own accord.
/// </summary>
public sealed class SweepSchedule(long bytesBetweenSweeps)
{
    long sweptAt;

    /// <summary>
    /// Whether a sweep is due, given every byte allocated so far. A yes counts as the sweep, so that a burst of garbage
    /// however large is followed by one sweep, not by as many as it holds budgets.
    /// </summary>
    public bool IsDue(long allocatedBytes)
    {
        if (allocatedBytes - sweptAt < bytesBetweenSweeps)
            return false;
        sweptAt = allocatedBytes;
        return true;
    }
}

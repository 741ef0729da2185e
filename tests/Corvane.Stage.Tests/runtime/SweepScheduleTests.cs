namespace Corvane.Stage.Tests;

public class SweepScheduleTests
{
    [Fact]
    public void A_sweep_is_due_once_a_budget_has_been_allocated_since_the_last()
    {
        var schedule = new SweepSchedule(bytesBetweenSweeps: 100);
        (long Allocated, bool Due)[] frames =
        [
            (99, false),
            (100, true),
            (150, false),
            (199, false),
            (200, true),
            // A burst of many budgets in one frame is swept once, and the count starts again from there.
            (1_000, true),
            (1_001, false),
            (1_099, false),
            (1_100, true),
        ];

        Assert.Equal(frames.Select(frame => frame.Due), frames.Select(frame => schedule.IsDue(frame.Allocated)));
    }
}

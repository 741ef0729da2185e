namespace Corvane.Stage.Tests;

public class SweepScheduleTests
{
    [Fact]
    public void Young_garbage_is_swept_once_a_budget_has_been_allocated_and_everything_settles_after_a_new_scene()
    {
        var schedule = new SweepSchedule(bytesBetweenSweeps: 100);
        (long Allocated, bool ShowedScene, Sweep Sweep)[] frames =
        [
            (99, false, Sweep.None),
            (100, false, Sweep.Young),
            (150, false, Sweep.None),
            (199, false, Sweep.None),
            (200, false, Sweep.Young),
            // A burst of many budgets in one frame is swept once, and the count starts again from there.
            (1_000, false, Sweep.Young),
            (1_001, false, Sweep.None),
            (1_099, false, Sweep.None),
            (1_100, false, Sweep.Young),
            // A new scene settles at once, however little came before it, and counts as a sweep.
            (1_110, true, Sweep.Settle),
            (1_209, false, Sweep.None),
            (1_210, false, Sweep.Young),
        ];

        Assert.Equal(
            frames.Select(frame => frame.Sweep),
            frames.Select(frame => schedule.AfterFrame(frame.Allocated, frame.ShowedScene)));
    }
}

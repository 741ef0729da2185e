namespace Corvane.Stage.Tests;

public class SweepScheduleTests
{
    [Fact]
    public void Young_garbage_is_swept_once_a_budget_has_been_allocated_and_everything_settles_after_a_new_screen()
    {
        var schedule = new SweepSchedule(bytesBetweenSweeps: 100);
        var (nothing, inPlay, page) = (default(Drawn), new Drawn(100, 20), new Drawn(100, 51));
        (long Allocated, bool ShowedScene, Drawn Drawn, Sweep Sweep)[] frames =
        [
            (99, false, inPlay, Sweep.None),
            (100, false, nothing, Sweep.Young),
            (150, false, inPlay, Sweep.None),
            (199, false, nothing, Sweep.None),
            (200, false, inPlay, Sweep.Young),
            // A burst of many budgets in one frame is swept once, and the count starts again from there.
            (1_000, false, nothing, Sweep.Young),
            (1_001, false, nothing, Sweep.None),
            (1_099, false, inPlay, Sweep.None),
            (1_100, false, nothing, Sweep.Young),
            // A new scene settles at once, however little came before it and whether or not it was drawn.
            (1_110, true, nothing, Sweep.Settle),
            (1_209, false, nothing, Sweep.None),
            (1_210, false, nothing, Sweep.Young),
            // So does a page that opens within a scene, most of what a frame drew being new, once it stays for a frame.
            (1_215, false, page, Sweep.None),
            (1_220, false, inPlay, Sweep.Settle),
            (1_300, false, new Drawn(100, 50), Sweep.None),
            (1_319, false, inPlay, Sweep.None),
            (1_320, false, inPlay, Sweep.Young),
            // Frame after frame of new things is a list flung past, which settles only once it holds still.
            (1_330, false, page, Sweep.None),
            (1_340, false, page, Sweep.None),
            (1_350, false, page, Sweep.None),
            (1_360, false, nothing, Sweep.Settle),
        ];

        Assert.Equal(
            frames.Select(frame => frame.Sweep),
            frames.Select(frame => schedule.AfterFrame(frame.Allocated, frame.ShowedScene, frame.Drawn)));
    }
}

/*
 * Sends careless players on outings from the starting points in turn, and gathers their failures
 * and their coverage. Play reaches the start, feeds in the inputs, has Sobering look at the table
 * at intervals, and finally demands a way home. An exception ends only its own outing, and is
 * reported with the seed and the diary.
 */
using Xunit.Abstractions;

namespace Corvane.Tests.Soaking;

/// <summary>Random input on every page and at every kind of table, in outings that each have a fresh client.</summary>
public sealed class CarelessPlayerTests(ITestOutputHelper output)
{
    const int MostFailures = 5, InputsBetweenLooks = 50;

    [Fact]
    public void No_input_leaves_a_blank_window_a_lasting_overlay_a_dead_end_or_an_exception()
    {
        var starts = StartingPoints.All;
        // With the smaller sizes there is one outing for each starting point. With the larger ones
        // there are 100,000 / 250 = 400.
        var (inputs, inputsAnOuting) = (Soak.Size(starts.Count * 50, 100_000), Soak.Size(50, 250));
        var (coverage, failures) = (new Coverage(), new List<string>());

        for (var outing = 0; outing < inputs / inputsAnOuting && failures.Count < MostFailures; outing++)
        {
            var start = starts[outing % starts.Count];
            var diary = new Diary();
            // Gives each outing its own seed: with seed 7, outing 12 plays 7012. Seeds stay
            // distinct up to 1,000 outings.
            if (Record.Exception(() => Play(start, Soak.Seed * 1_000 + outing, inputsAnOuting, diary, coverage)) is { } failure)
                failures.Add($"Seed {Soak.Seed}, outing {outing} from {start.Name}, after\n{diary}\n{failure}");
        }

        output.WriteLine(coverage.ToString());
        // Checked before the coverage, because outings cut short would also leave places
        // unreached.
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        var missed = coverage.Missed.ToList();
        Assert.True(missed.Count == 0, $"No outing reached\n{string.Join("\n", missed)}");
        Assert.InRange(coverage.ControlCount, Soak.Size(250, 700), int.MaxValue);
    }

    static void Play(StartingPoint start, int seed, int inputs, Diary diary, Coverage coverage)
    {
        using var game = start.Reach(new() { Seed = seed });
        var window = new WatchedWindow(game, diary);
        var player = new CarelessPlayer(window, new Random(seed), diary, coverage);
        var sobering = new Sobering(window, diary);
        window.Pass(0.5);
        // The diary's step is the loop's counter, so each note carries the number of its input.
        for (diary.Step = 1; diary.Step <= inputs; diary.Step++)
        {
            player.Act();
            // Looks after every 50th input and after the last.
            if (diary.Step % InputsBetweenLooks != 0 && diary.Step < inputs)
                continue;
            // Frames held up by the lag must arrive before the table is compared with the
            // server's.
            game.Server.IsLagging = false;
            sobering.LookAtTable();
        }

        sobering.GoHome();
    }
}

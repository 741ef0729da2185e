/*
 * Damages server frames during tours of the client until enough of them have reached a handler.
 * Ambush.Rehearse first records the frames that each tour hears, and Harass then picks frames from
 * that script to strike, one Ambush for each. The hits gathered over all tours decide when to
 * stop, and show at the end whether a channel was missed.
 */
using Xunit.Abstractions;
using static Corvane.PokerEvents;

namespace Corvane.Tests.Soaking;

public sealed class BadFrameTests(ITestOutputHelper output)
{
    static readonly TimeSpan HangTime = TimeSpan.FromMinutes(2);

    /// <summary>The channels to which the client never listens.</summary>
    static readonly string[] Unheard =
    [
        ResSmallBlind, ResBigBlind, ResCreditChips, ResTakeSeat, ResetProfile, setDeviceInfo, JoinTournament,
        GetTournamentWinners,
    ];

    readonly Random random = new(Soak.Seed);
    readonly List<string> hits = [];
    int ambushes, tablesPutRight;

    [Fact]
    public async Task Damaged_frames_on_every_channel_break_nothing_cost_nothing_and_are_put_right_by_a_snapshot()
    {
        var scripts = await Task.Run(() => Tour.All.Select(tour => (tour, Ambush.Rehearse(tour))).ToList());
        do
        {
            foreach (var (tour, frames) in scripts)
                await Harass(tour, frames);
        }
        while (hits.Count < Soak.Size(1_000, 100_000));

        var counts = hits.CountBy(channel => channel).ToDictionary();
        output.WriteLine($"{hits.Count} frames on {counts.Count} channels (at least {counts.Values.Min()} each), "
            + $"{ambushes} ambushes, {tablesPutRight} tables put right");
        var channels = typeof(PokerEvents).GetFields().Select(field => field.GetValue(null)).OfType<string>();
        // The required channels are read from the fields of PokerEvents, so a newly added one
        // fails here until a tour hears it or Unheard lists it.
        if (channels.Except(Unheard).Except(counts.Keys).ToList() is [_, ..] untoured)
        {
            Assert.Fail($"No tour hears {string.Join(", ", untoured)}. A page of the Poker scene that asks it as it opens "
                + "is toured by itself, unless StartingPoints names the page in ReachedOtherwise. Any other channel needs a "
                + "tour in Tour.Pages.cs or Tour.Tables.cs that makes it come or, if the client never listens to it, a "
                + "place in BadFrameTests.Unheard.");
        }

        Assert.InRange(tablesPutRight, Soak.Size(3, 100), int.MaxValue);
    }

    /// <summary>Ambushes a tour until each of its channels has been hit. The usual run skips what other tours have hit.</summary>
    async Task Harass(Tour tour, List<Json> frames)
    {
        var done = Soak.IsLong ? [] : hits.ToHashSet();
        var order = Enumerable.Range(0, frames.Count).ToArray();
        random.Shuffle(order);
        // The filter runs lazily, so channels hit by one ambush are skipped later in the same
        // loop. The first frame in the order is struck regardless, so a tour with frames gets at
        // least one ambush per round.
        foreach (var strikeAt in order.Where(at => at == order[0] || !done.Contains(frames[at]["channel"].Text)))
        {
            // A generator of its own keeps the number of draws in one run from shifting the runs
            // that follow.
            var ambush = new Ambush(tour, frames, strikeAt, new Random(random.Next()));
            ambushes++;
            try
            {
                // A timeout only ends the waiting, not the run itself; it lands in the catch below
                // and fails the test with the trail.
                await Task.Run(ambush.Run).WaitAsync(HangTime);
            }
            catch (Exception failure)
            {
                Assert.Fail($"Seed {Soak.Seed}, ambush {ambushes}, {ambush.Trail}\n{failure}");
            }

            done.UnionWith(ambush.Hits);
            hits.AddRange(ambush.Hits);
            tablesPutRight += ambush.PutTableRight ? 1 : 0;
        }
    }
}

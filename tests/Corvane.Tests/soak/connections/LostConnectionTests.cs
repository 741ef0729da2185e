/*
 * Puts each kind of game through repeated outages and fails if the screen disagrees with the
 * server, play does not resume, or too little was tried. Every visit gets a fresh game, and
 * RoughVisit does the playing. The tally in seen is shared by all visits of a run, and it decides
 * both when the loop ends and whether the test passes.
 */
using Corvane.Sandbox;
using Xunit.Abstractions;

namespace Corvane.Tests.Soaking;

public sealed class LostConnectionTests(ITestOutputHelper output)
{
    const int OutagesPerVisit = 10, MostOvertime = 5;

    static readonly Dictionary<string, Func<Game, Random, Sitting>> Games = new()
    {
        ["Hold'em"] = (game, random) => new HoldemSitting(game, random, "Marine Drive", "Charminar", "Chowpatty"),
        ["Omaha"] = (game, random) => new HoldemSitting(game, random, "Howrah", "Dal Lake", "Baga"),
        ["open-face"] = (game, random) => new OpenFaceSitting(game, random, "Tangra", "Shillong"),
        ["Spin-up"] = (game, random) => new TournamentSitting<SpinUp>(game, random),
        ["multi-table"] = (game, random) => new TournamentSitting<MultiTable>(game, random),
    };

    public static TheoryData<string> Kinds => [.. Games.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void After_each_outage_the_table_agrees_with_the_server_and_play_goes_on(string kind)
    {
        // If outages is 40, visits go on until 40 are counted, or up to 200 while something is
        // lacking, and each check must be counted at least 4 times.
        var (outages, seeds, seen) = (Soak.Size(40, 200), new Random(Soak.Seed), new Dictionary<string, int>());
        string[] checks =
            [RoughVisit.CutsAtOwnTurn, RoughVisit.ComparisonsAtRest, RoughVisit.ComparisonsAtOwnTurn, RoughVisit.AcceptedMoves];

        // An unlucky draw is made up for by more visits; the limit is for what a fault has put out of reach.
        while (Seen(RoughVisit.Outages) < outages * (Lacking().Any() ? MostOvertime : 1))
        {
            var seed = seeds.Next();
            var random = new Random(seed);
            using var game = Game.SignedInOnSandbox(settings: new() { Seed = seed, Account = new() { Chips = 500_000 } });
            new RoughVisit(game, Games[kind](game, random), random, seen).Run(OutagesPerVisit);
        }

        // Written before the assertion, so that the tally is there when it fails.
        output.WriteLine(string.Join(", ", seen.OrderBy(count => count.Key)));
        Assert.Empty(Lacking());

        int Seen(string what) => seen.GetValueOrDefault(what);

        IEnumerable<string> Lacking() =>
            Enum.GetNames<Outage>().Where(outage => Seen(outage) == 0).Concat(checks.Where(check => Seen(check) < outages / 10));
    }
}

using Corvane.Sandbox;

namespace Corvane.Bench;

/// <summary>
/// The resident memory of the real client in a 1080 × 1920 window over an evening, ten minutes unless
/// <c>CORVANE_EVENING_MINUTES</c> asks for more: a player who acts at every turn, opens and closes the hand history, the
/// chat and the table's menu, drags the window to 60 % and back in steps and once a round to landscape, goes round the
/// lobby's pages and pays into the wallet, and round five tables of Hold'em, Omaha and open-face. Two such evenings are
/// played at once, the other by a client that keeps the C library's free memory, as the client did before it gave it
/// back, or by the build that <c>CORVANE_EVENING_BESIDE</c> names. The sandbox runs in the benchmark's process and the
/// player's clicks are xdotool's.
/// </summary>
abstract class EveningRss(string name, bool trimmed, Func<Evening.Readings, double> figure) : Figure(name)
{
    /// <summary>Names the program of another build of the client, played in the second evening as it is.</summary>
    public const string BesideVariable = "CORVANE_EVENING_BESIDE";

    static readonly Lazy<(Evening.Readings Trimmed, Evening.Readings Kept)> Played = new(() =>
    {
        var spots = EveningSpots.Find();
        var beside = Environment.GetEnvironmentVariable(BesideVariable) is { Length: > 0 } program ? program : null;
        var (trimmed, kept) = (Task.Run(() => Evening.Play(spots, trimsHeap: true)),
            Task.Run(() => Evening.Play(spots, trimsHeap: beside is not null, beside)));
        return (trimmed.Result, kept.Result);
    });

    public override double Measure() => figure(trimmed ? Played.Value.Trimmed : Played.Value.Kept);

    /// <summary>A seat at the first table, where a player who had one is asked on arrival whether to go back.</summary>
    public static HoldemTable TakeFirstSeat(SandboxServer server)
    {
        var tables = server.Area<TableArea>();
        return (HoldemTable)tables.Join(tables.Listed.Single(rules => rules.Name == EveningSpots.FirstTable), server.Accounts.Seeded.Cash);
    }
}

/// <summary>The resident memory at the end of the evening.</summary>
sealed class TableRssMb() : EveningRss("table_rss_mb", trimmed: true, readings => readings.Last);

/// <summary>How much the mean of the last two minutes lies above that of minutes 2 to 4.</summary>
sealed class TableRssGrowthMb() : EveningRss("table_rss_growth_mb", trimmed: true, readings => readings.Growth);

/// <summary>The most it was at any reading after the second minute.</summary>
sealed class TableRssPeakMb() : EveningRss("table_rss_peak_mb", trimmed: true, readings => readings.Peak);

/// <summary>The last visit to a table less the first, where they differ most.</summary>
sealed class TableRssRevisitMb() : EveningRss("table_rss_revisit_mb", trimmed: true, readings => readings.Revisit);

/// <summary>The memory at the end, in the second evening's client.</summary>
sealed class TableRssKeptMb() : EveningRss("table_rss_kept_mb", trimmed: false, readings => readings.Last);

/// <summary>Its growth, in the second evening's client.</summary>
sealed class TableRssKeptGrowthMb() : EveningRss("table_rss_kept_growth_mb", trimmed: false, readings => readings.Growth);

/// <summary>Its most after the second minute, in the second evening's client.</summary>
sealed class TableRssKeptPeakMb() : EveningRss("table_rss_kept_peak_mb", trimmed: false, readings => readings.Peak);

/// <summary>Its last visit to a table less the first, in the second evening's client.</summary>
sealed class TableRssKeptRevisitMb() : EveningRss("table_rss_kept_revisit_mb", trimmed: false, readings => readings.Revisit);

using Corvane.Sandbox;

namespace Corvane.Bench;

/// <summary>
/// The resident memory of the real client in a 1080 × 1920 window over the first ten minutes of an evening: a player who
/// acts at every turn, opens and closes the hand history, the chat and the table's menu, drags the window to 60 % and
/// back in steps, goes to the lobby, its tournaments and Add Cash, and sits at a Hold'em and an open-face table by turns.
/// Two such evenings are played at once, one of them by a client that keeps the C library's free memory, as the client
/// did before it gave it back. The sandbox runs in the benchmark's process and the player's clicks are xdotool's.
/// </summary>
abstract class EveningRss(string name, bool trimmed, Func<Evening.Readings, double> figure) : Figure(name)
{
    static readonly Lazy<(Evening.Readings Trimmed, Evening.Readings Kept)> Played = new(() =>
    {
        var spots = EveningSpots.Find();
        var (trimmed, kept) = (Task.Run(() => Evening.Play(spots, trimsHeap: true)), Task.Run(() => Evening.Play(spots, trimsHeap: false)));
        return (trimmed.Result, kept.Result);
    });

    public override double Measure() => figure(trimmed ? Played.Value.Trimmed : Played.Value.Kept);

    /// <summary>A seat at the first table, where a player who had one is asked on arrival whether to go back.</summary>
    public static HoldemTable TakeFirstSeat(SandboxServer server)
    {
        var tables = server.Area<TableArea>();
        return (HoldemTable)tables.Join(tables.Listed.Single(rules => rules.Name == "Marine Drive"), server.Accounts.Seeded.Cash);
    }
}

/// <summary>The resident memory after ten minutes of the evening.</summary>
sealed class TableRssMb() : EveningRss("table_rss_mb", trimmed: true, readings => readings.Last);

/// <summary>How much it grew from the end of the first trip to the lobby to the tenth minute.</summary>
sealed class TableRssGrowthMb() : EveningRss("table_rss_growth_mb", trimmed: true, readings => readings.Growth);

/// <summary>The most it was at any reading after the second minute.</summary>
sealed class TableRssPeakMb() : EveningRss("table_rss_peak_mb", trimmed: true, readings => readings.Peak);

/// <summary>The memory after ten minutes, in a client that keeps the C library's free memory.</summary>
sealed class TableRssKeptMb() : EveningRss("table_rss_kept_mb", trimmed: false, readings => readings.Last);

/// <summary>Its growth, in a client that keeps the C library's free memory.</summary>
sealed class TableRssKeptGrowthMb() : EveningRss("table_rss_kept_growth_mb", trimmed: false, readings => readings.Growth);

/// <summary>Its most after the second minute, in a client that keeps the C library's free memory.</summary>
sealed class TableRssKeptPeakMb() : EveningRss("table_rss_kept_peak_mb", trimmed: false, readings => readings.Peak);

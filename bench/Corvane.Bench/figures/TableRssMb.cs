using System.Numerics;
using Corvane.Sandbox;

namespace Corvane.Bench;

/// <summary>
/// The resident memory of the real client in a 1080 × 1920 window after ten minutes at a full nine-seat table where the
/// sandbox's bots play, and how much it grew from the first minute to the tenth. The sandbox runs in the benchmark's
/// process, and plays the player's turns. The client keeps its debug log, by which the benchmark follows it.
/// </summary>
abstract class TableRss(string name) : Figure(name)
{
    static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.5), Settling = TimeSpan.FromSeconds(5);
    static readonly TimeSpan FirstReading = TimeSpan.FromMinutes(1), LastReading = TimeSpan.FromMinutes(10);

    static readonly Lazy<(double Early, double Late)> Readings = new(() =>
    {
        using var display = new Display(tall: true);
        var join = FindJoinButton();
        return Task.Run(() => Play(display, join)).Result;
    });

    protected static (double Early, double Late) Megabytes => Readings.Value;

    static async Task<(double, double)> Play(Display display, Vector2 join)
    {
        await using var host = await SandboxHost.StartAsync(new SandboxSettings { Port = 0 });
        var server = host.Server;
        var table = server.Run(() => TakeSeat(server));
        using var client = ClientProcess.SignedIn(display, host);
        client.AwaitLogLine($"{PokerEvents.GetProfile} : ");
        client.ExpectCanvasSize();
        await Task.Delay(Settling);
        client.Click(join);
        client.AwaitLogLine($"{PokerEvents.GameRefresh} : ");

        var (seated, early) = (System.Diagnostics.Stopwatch.StartNew(), 0.0);
        while (seated.Elapsed < LastReading)
        {
            await Task.Delay(Glance);
            if (early == 0 && seated.Elapsed >= FirstReading)
                early = Resident(client);
            if (client.Process.HasExited)
                throw new InvalidOperationException($"The client ended in hand {server.Run(() => table.Round)}.");
            server.Run(() =>
            {
                if (table.Turn is { Player.IsBot: false } turn)
                    table.Act(turn.Player, turn.ToCall > 0 ? Move.Fold : Move.Check);
            });
        }

        return (early, Resident(client));
    }

    static double Resident(ClientProcess client)
    {
        client.Process.Refresh();
        return client.Process.WorkingSet64 / (1024.0 * 1024);
    }

    // A player who has a seat already is asked on arrival whether to go back to it, so one click leads to the table.
    static HoldemTable TakeSeat(SandboxServer server)
    {
        var tables = server.Area<TableArea>();
        var table = tables.Join(tables.Listed.Single(rules => rules.Name == "Marine Drive"), server.Accounts.Seeded.Cash);
        ((RingGame)table.Host).BotsComeAndGo = false;
        ((RingGame)table.Host).KeepsFull = true;
        return (HoldemTable)table;
    }

    static Vector2 FindJoinButton()
    {
        using var game = Game.SignedInOnSandbox(game => TakeSeat(game.Sandbox));
        game.WaitUntil(() => game.CanTap("Join"));
        return game.Find<Button>("Join").WorldCenter;
    }
}

/// <summary>The resident memory after ten minutes at the table.</summary>
sealed class TableRssMb() : TableRss("table_rss_mb")
{
    public override double Measure() => Megabytes.Late;
}

/// <summary>How much the resident memory grew from the first minute at the table to the tenth.</summary>
sealed class TableRssGrowthMb() : TableRss("table_rss_growth_mb")
{
    public override double Measure() => Megabytes.Late - Megabytes.Early;
}

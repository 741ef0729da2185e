using System.Numerics;
using Corvane.Sandbox;

namespace Corvane.Bench;

/// <summary>
/// The most resident memory that the real client has held after whole hands at a full nine-seat table. The sandbox runs in
/// the benchmark's process, and plays the player's turns.
/// </summary>
sealed class TableRssMb() : Figure("table_rss_mb")
{
    const int Hands = 2;

    static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.5), Settling = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public override double Measure()
    {
        using var display = new Display();
        var join = FindJoinButton();
        return Task.Run(() => Play(display, join)).Result;
    }

    static async Task<double> Play(Display display, Vector2 join)
    {
        await using var host = await SandboxHost.StartAsync(new SandboxSettings { Port = 0 });
        var server = host.Server;
        var table = server.Run(() => TakeSeat(server));
        using var client = ClientProcess.SignedIn(display, host);
        client.AwaitLogLine($"{PokerEvents.GetProfile} : ");
        await Task.Delay(Settling);
        client.Click(join);
        client.AwaitLogLine($"{PokerEvents.GameRefresh} : ");

        while (server.Run(() => table.Round <= Hands))
        {
            if (client.Age.Elapsed > Patience)
                throw new TimeoutException($"Play stopped in hand {table.Round}.");
            await Task.Delay(Glance);
            server.Run(() =>
            {
                if (table.Turn is { Player.IsBot: false } turn)
                    table.Act(turn.Player, turn.ToCall > 0 ? Move.Fold : Move.Check);
            });
        }

        client.Process.Refresh();
        return client.Process.PeakWorkingSet64 / (1024.0 * 1024);
    }

    // A player who has a seat already is asked on arrival whether to go back to it, so one click leads to the table.
    static HoldemTable TakeSeat(SandboxServer server)
    {
        var tables = server.Area<TableArea>();
        var table = tables.Join(tables.Listed.Single(rules => rules.Name == "Marine Drive"), server.Accounts.Seeded.Cash);
        ((RingGame)table.Host).BotsComeAndGo = false;
        return (HoldemTable)table;
    }

    static Vector2 FindJoinButton()
    {
        using var game = Game.SignedInOnSandbox(game => TakeSeat(game.Sandbox));
        game.WaitUntil(() => game.CanTap("Join"));
        return game.Find<Button>("Join").WorldCenter;
    }
}

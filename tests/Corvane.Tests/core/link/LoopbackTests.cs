using System.Diagnostics;
using Corvane.Sandbox;

namespace Corvane.Tests;

public class LoopbackTests
{
    [Fact]
    public async Task The_link_signs_in_and_recovers_over_a_real_socket()
    {
        await using var host = await SandboxHost.StartAsync(new SandboxSettings { Port = 0 });
        var server = host.Server;
        using var game = Game.Launched(game =>
        {
            var staging = new ServerConfig.ServerInfo("Staging", server.BaseUrl, host.SocketUrl);
            game.Settings = game.Settings with { ServerInfos = [default, staging, default] };
            game.Device.Sockets = address => new WebSocketClient(address);
            game.StoreToken(server.Accounts.IssueToken(server.Accounts.Seeded));
        });
        RunUntil(game, () => game.Scene == SceneName.Poker);

        var token = GS.Instance.AUTH_TOKEN;
        Assert.Single(server.Sessions).Drop();
        RunUntil(game, () => GS.Instance.AUTH_TOKEN != token);

        server.Command("maintenance start");
        RunUntil(game, () => game.Scene == SceneName.Maintenance);
    }

    // The network runs on the wall clock, so the game's frames have to leave it time.
    static void RunUntil(Game game, Func<bool> done)
    {
        for (var watch = Stopwatch.StartNew(); !done(); Thread.Sleep(2))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), string.Join('\n', game.LogLines));
            game.Step(0.1);
        }
    }
}

/*
 * Starts the sandbox server on this machine and drives a launched game against it through a real
 * web socket. The single test signs in with a stored token, drops the session to force a token
 * renewal, then sends a maintenance command.
 */
using Corvane.Sandbox;

namespace Corvane.Tests;

public class LoopbackTests
{
    [Fact]
    public async Task The_link_signs_in_and_recovers_over_a_real_socket()
    {
        // Port 0 lets the system choose a free port, so addresses are read from the started host.
        await using var host = await SandboxHost.StartAsync(new SandboxSettings { Port = 0 });
        var server = host.Server;
        using var game = Game.Launched(game =>
        {
            var staging = new ServerConfig.ServerInfo("Staging", server.BaseUrl, host.SocketUrl);
            game.Settings = game.Settings with { ServerInfos = [default, staging, default] };
            game.Device.Sockets = address => new WebSocketClient(address);
            game.StoreToken(server.Accounts.IssueToken(server.Accounts.Seeded));
        });
        game.RunUntil(() => game.Scene == SceneName.Poker);

        // The token is read before the drop, because only a changed value shows the renewal.
        var token = GS.Instance.AUTH_TOKEN;
        Assert.Single(server.Sessions).Drop();
        game.RunUntil(() => GS.Instance.AUTH_TOKEN != token);

        server.Command("maintenance start");
        game.RunUntil(() => game.Scene == SceneName.Maintenance);
    }
}

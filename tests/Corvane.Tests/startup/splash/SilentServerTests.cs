using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Corvane.Tests;

/// <summary>
/// The boot flow over a real loopback socket, facing a server that keeps each connection open and answers its pings but
/// may leave one question unanswered. The socket pings on the game's clock, so minutes pass in a moment.
/// </summary>
public sealed class SilentServerTests : IDisposable
{
    readonly LoopbackServer server;
    readonly ConcurrentQueue<string> heard = new();
    int connections;
    volatile string withheld = "";
    volatile string settings = "{}";

    public SilentServerTests() => server = LoopbackServer.ForSocket(Talk);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(PokerEvents.GetSettings, "", SceneName.Login)]
    [InlineData(PokerEvents.RefreshToken, "stored", SceneName.Poker)]
    public void A_question_the_server_leaves_unanswered_ends_in_retry_which_asks_it_again(
        string question, string storedToken, string scene)
    {
        withheld = question;
        using var game = Game.Launched(game =>
        {
            game.Device.Sockets = _ => new WebSocketClient(server.SocketUrl, game.Device.Clock);
            game.StoreToken(storedToken);
            settings = game.ServerSettings.ToString();
        });
        game.RunUntil(() => Heard(question) == 1, within: 30);

        // Long enough for many pings, all answered, but well within the patience.
        game.RunFor(10);
        Assert.Equal((SceneName.Splash, null), (game.Scene, game.Dialog));

        game.RunUntil(() => game.Dialog is not null, within: 30);
        Assert.Equal(("Internet Connection", Localized.Messages.internetAlert), game.Dialog);
        Assert.Equal(SceneName.Splash, game.Scene);
        game.RunFor(30);
        Assert.Equal((1, 1), (Heard(question), Volatile.Read(ref connections)));

        withheld = "";
        game.Tap("Retry");
        game.RunUntil(() => game.Scene == scene, within: 30);
        Assert.Equal((2, 2), (Heard(question), Volatile.Read(ref connections)));
        Assert.Null(game.Dialog);
    }

    int Heard(string channel) => heard.Count(heardOn => heardOn == channel);

    async Task Talk(WebSocket socket, HttpContext context)
    {
        Interlocked.Increment(ref connections);
        var buffer = new byte[64 << 10];
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, context.RequestAborted);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            var channel = Json.Parse(Encoding.UTF8.GetString(buffer, 0, part.Count))["channel"].Text;
            heard.Enqueue(channel);
            if (channel == withheld)
                continue;

            var reply = channel switch
            {
                PokerEvents.GetSettings => $$$"""{"channel":"{{{channel}}}","code":200,"data":{{{settings}}}}""",
                PokerEvents.RefreshToken => $$$"""{"channel":"{{{channel}}}","code":200,"headers":{"authorization":"renewed"}}""",
                _ => null,
            };
            if (reply is not null)
                await socket.SendAsync(Encoding.UTF8.GetBytes(reply), WebSocketMessageType.Text, true, context.RequestAborted);
        }
    }
}

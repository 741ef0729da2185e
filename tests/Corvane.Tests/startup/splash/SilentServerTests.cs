/*
 * Runs the client's launch against a loopback WebSocket server whose Talk method decides, by
 * channel name, whether to answer, stay silent or close. Each test first sets the shared fields
 * that Talk reads, then launches a game whose sockets point at that server and runs the game's
 * clock until a dialog appears. It then restores the fields and taps Retry to see the launch
 * finish. The questions heard and the connections opened are counted, since these show whether the
 * client asked again and whether it used a new socket.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Corvane.Tests;

/// <summary>
/// The boot flow over a real loopback socket, facing a server that answers its pings but may leave one question
/// unanswered, or drop each connection when it is asked. The socket pings on the game's clock, so minutes pass in a moment.
/// </summary>
public sealed class SilentServerTests : IDisposable
{
    readonly LoopbackServer server;
    readonly ConcurrentQueue<string> heard = new();
    /// <summary>
    /// Talk raises this with Interlocked while connections run beside the test, so the tests read
    /// it with Volatile.Read.
    /// </summary>
    int connections;
    /// <summary>
    /// Talk reads both for each message, so a test can change them while a connection is open.
    /// </summary>
    volatile string withheld = "", dropsAt = "";
    volatile string settings = "{}";
    volatile int settingsCode = 200;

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
            // Taken in the launch callback, because the reply must carry the settings of this very
            // game.
            settings = game.ServerSettings.ToString();
        });
        game.RunUntil(() => Heard(question) == 1, within: 30);

        // Long enough for many pings, all answered, but well within the patience.
        game.RunFor(10);
        Assert.Equal((SceneName.Splash, null), (game.Scene, game.Dialog));

        game.RunUntil(() => game.Dialog is not null, within: 30);
        Assert.Equal(("Internet Connection", Localized.Messages.internetAlert), game.Dialog);
        Assert.Equal(SceneName.Splash, game.Scene);
        // With the dialog open, another 30 seconds bring neither a repeated question nor a new
        // connection: only the player starts the next attempt.
        game.RunFor(30);
        Assert.Equal((1, 1), (Heard(question), Volatile.Read(ref connections)));

        withheld = "";
        game.Tap("Retry");
        game.RunUntil(() => game.Scene == scene, within: 30);
        // Both counts rise to 2, so Retry gives up the silent connection and asks over a new one.
        Assert.Equal((2, 2), (Heard(question), Volatile.Read(ref connections)));
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void A_server_that_drops_each_connection_before_answering_the_settings_is_told_of_and_then_left_alone()
    {
        dropsAt = PokerEvents.GetSettings;
        using var game = Game.Launched(game =>
        {
            game.Device.Sockets = _ => new WebSocketClient(server.SocketUrl, game.Device.Clock);
            settings = game.ServerSettings.ToString();
        });
        game.RunUntil(() => Heard(PokerEvents.GetSettings) == 1, within: 30);

        // RunUntil returns how long it ran, so told is the time from the first question heard to
        // the dialog, about 15 seconds.
        var told = game.RunUntil(() => game.Dialog is not null, within: 30);
        Assert.Equal(("Internet Connection", Localized.Messages.internetAlert), game.Dialog);
        Assert.InRange(told, 14, 16);
        var connected = Volatile.Read(ref connections);
        // At least one reconnect must have happened, but no more than nine, so the client doesn't
        // hammer the server.
        Assert.InRange(connected, 2, 10);
        // An unchanged count after 75 seconds shows that reconnecting has stopped, not merely
        // slowed down.
        game.RunFor(75);
        Assert.Equal(connected, Volatile.Read(ref connections));

        dropsAt = "";
        game.Tap("Retry");
        game.RunUntil(() => game.Scene == SceneName.Login, within: 30);
        Assert.Null(game.Dialog);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(500)]
    public void Settings_that_the_server_refuses_end_in_retry_which_asks_for_them_again(int code)
    {
        settingsCode = code;
        using var game = Game.Launched(game =>
        {
            game.Device.Sockets = _ => new WebSocketClient(server.SocketUrl, game.Device.Clock);
            settings = game.ServerSettings.ToString();
        });
        game.RunUntil(() => Heard(PokerEvents.GetSettings) == 1, within: 30);

        // A refusal is an answer, so the dialog is due within 5 seconds instead of after the long
        // wait that silence needs.
        game.RunUntil(() => game.Dialog?.Title == "Internet Connection", within: 5);
        Assert.Equal(SceneName.Splash, game.Scene);

        settingsCode = 200;
        game.Tap("Retry");
        game.RunUntil(() => game.Scene == SceneName.Login, within: 30);
        // Two questions over one connection: a refusal leaves the socket usable, and Retry asks on
        // it again.
        Assert.Equal((2, 1), (Heard(PokerEvents.GetSettings), Volatile.Read(ref connections)));
        Assert.Null(game.Dialog);
    }

    /// <summary>
    /// Enumerating a ConcurrentQueue works on a snapshot, so Talk may add to it during the count.
    /// </summary>
    int Heard(string channel) => heard.Count(heardOn => heardOn == channel);

    /// <summary>
    /// Runs once per connection and loops until either side closes. Each receive is parsed as a
    /// whole message, so a request must fit the buffer of 65,536 bytes.
    /// </summary>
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
            // Recorded before the checks below, so that withheld and dropped questions are counted
            // too.
            heard.Enqueue(channel);
            if (channel == withheld)
                continue;
            if (channel == dropsAt)
            {
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, context.RequestAborted);
                return;
            }

            // In these raw strings only triple braces interpolate, which leaves single and double
            // braces to the JSON. Other channels get no reply, and settingsCode affects the
            // settings alone.
            var reply = channel switch
            {
                PokerEvents.GetSettings => $$$"""{"channel":"{{{channel}}}","code":{{{settingsCode}}},"message":"Try later","data":{{{settings}}}}""",
                PokerEvents.RefreshToken => $$$"""{"channel":"{{{channel}}}","code":200,"headers":{"authorization":"renewed"}}""",
                _ => null,
            };
            if (reply is not null)
                await socket.SendAsync(Encoding.UTF8.GetBytes(reply), WebSocketMessageType.Text, true, context.RequestAborted);
        }
    }
}

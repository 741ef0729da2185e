/*
 * Runs the game against a WebSocket server on the loopback interface that closes, resets, stays
 * silent or answers late, and checks how it reconnects and what becomes of payment orders. The
 * constructor moves the signed-in game onto this server and waits for its first token renewal, so
 * each test starts with one connection and one renewal counted. A test then sets the server's
 * behaviour, steps the game until the server has heard a request, and sends the reply by hand.
 * Steps matter, as the network runs on its own threads and the game sees its events as frames
 * pass.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Corvane.Tests;

/// <summary>The link and the money pages over a real loopback socket, facing a server that misbehaves.</summary>
public sealed class HostileServerTests : IDisposable
{
    const string Buy = PokerEvents.BuyChipsCashFree;
    /// <summary>
    /// Tests replace "/1", which occurs once in this text, with another number to tell one reply's
    /// payment page from another's.
    /// </summary>
    const string Order = """
        {"channel":"transaction/buyChipsCashFree","code":200,"data":{"paymentLink":"https://pay.example.com/1"}}
        """;

    const string Unanswered = "No Answer Yet";

    readonly Peer server = new();
    readonly Game game = Game.SignedIn();

    public HostileServerTests()
    {
        // The game signed in without this server; the new socket factory takes effect with the
        // Connect that follows.
        game.Device.Sockets = _ => new WebSocketClient(server.Url);
        SocketHandler.Instance.Connect();
        game.RunUntil(() => Link.IsOpen && server.Heard(PokerEvents.RefreshToken) == 1);
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_server_that_closes_each_connection_at_once_is_met_with_a_back_off_and_rejoined_when_it_recovers()
    {
        // Set before the close, because a connection takes its behaviour when it is accepted and
        // the client may be back at once.
        server.Behaviour = Behaviour.CloseAtOnce;
        var before = server.Connections;
        server.CloseCurrent();
        game.RunFor(10);
        // The lower bound shows that the client keeps trying, the upper one that it does not
        // hammer the server.
        Assert.InRange(server.Connections - before, 4, 20);

        server.Behaviour = Behaviour.Answer;
        var asked = server.Heard(PokerEvents.RefreshToken);
        // An open link is not enough: a further token renewal proves that the server is really
        // talking to the client again.
        var waited = game.RunUntil(() => Link.IsOpen && server.Heard(PokerEvents.RefreshToken) > asked);
        Assert.InRange(waited, 0, 8.5);
        Assert.Null(game.Dialog);

        // Once a connection has proved sound, the next close is answered at once again: well before the shortest wait.
        game.RunFor(30);
        before = server.Connections;
        server.CloseCurrent();
        // Twenty frames move the game by 0.2 s, less than the shortest wait of 0.25 s, while the
        // sleeps give the network up to 2 s. A reconnection seen here therefore did not wait.
        for (var frame = 0; frame < 20 && server.Connections == before; frame++)
        {
            game.Step(0.01);
            Thread.Sleep(100);
        }
        Assert.Equal(before + 1, server.Connections);
    }

    [Fact]
    public void A_server_that_closes_each_connection_soon_after_it_opens_is_met_with_a_growing_wait()
    {
        // Both ends of each wait are read in the same frame as the client acts, so the network's own pace is left out.
        var (opened, closed) = (new List<double>(), new List<double>());
        game.Device.Sockets = _ =>
        {
            var socket = new WebSocketClient(server.Url);
            opened.Add(game.Engine.Time);
            socket.Closed += () => closed.Add(game.Engine.Time);
            return socket;
        };
        SocketHandler.Instance.Connect();

        // Each connection is answered and then closed 2.5 s after it opened.
        while (closed.Count < 7)
        {
            // The connection from the constructor was made before this factory was set, so the
            // server counts one more than the list.
            game.RunUntil(() => Link.IsOpen && server.Connections == opened.Count + 1);
            game.RunFor(2.5);
            var closes = closed.Count;
            server.CloseCurrent();
            // On the first pass closes is 0, and the loop goes on once there are one close and two
            // openings. Each close thus has its reopening on record before the next round.
            game.RunUntil(() => closed.Count > closes && opened.Count > closes + 1);
        }

        // The first reopen goes in the same frame as the close; then the waits grow to the longest, give or take a frame.
        var waits = closed.Zip(opened.Skip(1), (close, reopen) => reopen - close).ToList();
        Assert.Equal(0, waits[0]);
        Assert.All(waits.Skip(1), wait => Assert.InRange(wait, 0.25, 8.1));
        Assert.All(waits.TakeLast(2), wait => Assert.InRange(wait, 4, 8.1));
    }

    [Fact]
    public void A_connection_that_resets_ends_in_retry_and_no_reconnecting_without_it()
    {
        server.Behaviour = Behaviour.Reset;
        server.CloseCurrent();
        game.RunUntil(() => game.Dialog is not null);
        // Time enough for further attempts, had there been any: the count stays at two, the
        // constructor's connection and the one that was reset.
        game.RunFor(10);
        Assert.Equal(("Internet Connection", Localized.Messages.internetAlert), game.Dialog);
        Assert.Equal(2, server.Connections);

        server.Behaviour = Behaviour.Answer;
        game.Tap("Retry");
        game.RunUntil(() => Link.IsOpen);
        Assert.Null(game.Dialog);
    }

    [Theory]
    [InlineData("late")]
    [InlineData("on a new connection")]
    public void An_order_reply_for_a_request_that_has_given_up_opens_no_payment_page(string when)
    {
        OrderAmount("500");
        game.RunUntil(() => server.Heard(Buy) == 1);
        if (when == "late")
        {
            game.RunFor(45);
            Assert.Equal((Unanswered, NoAnswerTo("₹500")), game.Dialog);
            game.Tap("OK");
            Assert.True(game.CanTap("Pay"));
        }
        else
        {
            // Read before the close, so that the old link, which still counts as open for a
            // moment, cannot end the wait.
            var connections = server.Connections;
            server.CloseCurrent();
            game.RunUntil(() => Link.IsOpen && server.Connections > connections);
        }

        server.Send(Order);
        game.RunFor(1);
        // The second that has passed gives a wrongly accepted reply time to open its page; the log
        // line shows that the reply did arrive and was turned away.
        Assert.Empty(game.Device.Bridge.WebViews);
        Assert.Contains(game.LogLines, line => line.Contains(Buy) && line.Contains("dropped"));
    }

    [Theory]
    [InlineData("never")]
    [InlineData("with a frame that is not a message")]
    public void An_order_whose_reply_is_lost_costs_only_itself_and_the_next_one_opens_its_page(string answered)
    {
        OrderAmount("700");
        game.RunUntil(() => server.Heard(Buy) == 1);
        // The frame breaks off inside its channel name, so it cannot be matched to the order,
        // which runs out as if nothing had come.
        if (answered != "never")
            server.Send("{\"channel\":\"transaction/buyChips");
        game.RunFor(31);
        Assert.Equal((Unanswered, NoAnswerTo("₹700")), game.Dialog);
        game.Tap("OK");

        // Every later order is answered at once, on whatever connection it came.
        for (var order = 2; order <= 3; order++)
        {
            game.RunUntil(() => Link.IsOpen);
            game.Type("Amount", $"{order}00");
            game.Tap("Pay");
            game.RunUntil(() => server.Heard(Buy) == order);
            server.Send(Order.Replace("/1", $"/{order}00"));
            // The first order opened no page, so order 2 makes one and order 3 makes two.
            game.RunUntil(() => game.Device.Bridge.WebViews.Count() == order - 1, within: 2);
        }
        Assert.Equal(["https://pay.example.com/200", "https://pay.example.com/300"], game.Device.Bridge.WebViews);
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void An_order_held_when_another_request_renews_the_connection_is_told_of_and_the_next_one_opens_its_page()
    {
        // This request is 20 s old when the order goes out, so it gives up first, at about 30 s,
        // and renews the connection under the order. The dialog comes within 15 s, though an order
        // alone is still held after 21 s.
        NewOwner().RequestInOrder("test/echo", null, _ => { });
        game.RunFor(20);
        OrderAmount("700");
        game.RunUntil(() => server.Heard(Buy) == 1);

        game.RunUntil(() => game.Dialog is not null, within: 15);
        Assert.Equal((Unanswered, NoAnswerTo("₹700")), game.Dialog);
        Assert.Equal(2, server.Connections);
        game.Tap("OK");

        game.RunUntil(() => Link.IsOpen);
        game.Type("Amount", "800");
        game.Tap("Pay");
        game.RunUntil(() => server.Heard(Buy) == 2);
        server.Send(Order.Replace("/1", "/800"));
        game.RunUntil(() => game.Device.Bridge.WebViews.Any(), within: 2);
        Assert.Equal(["https://pay.example.com/800"], game.Device.Bridge.WebViews);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_without_a_held_button_that_goes_unanswered_does_not_cost_the_next_one_its_reply(bool isLeft)
    {
        // Both owners use one channel, where replies go by turn: a leftover turn of the first
        // request would swallow the reply meant for the second. The two cases differ in whether
        // the first owner has stopped awaiting before the time runs out.
        const string Channel = "test/echo";
        var heard = new List<string>();
        var (first, second) = (NewOwner(), NewOwner());
        first.RequestInOrder(Channel, null, reply => heard.Add("first"));
        game.RunUntil(() => server.Heard(Channel) == 1);
        if (isLeft)
            first.StopAwaiting(Channel);
        game.RunFor(31);

        game.RunUntil(() => Link.IsOpen);
        second.RequestInOrder(Channel, null, reply => heard.Add(reply.Message));
        game.RunUntil(() => server.Heard(Channel) == 2);
        server.Send($$"""{"channel":"{{Channel}}","code":200,"message":"second"}""");
        game.RunUntil(() => heard.Count > 0, within: 2);

        Assert.Equal(["second"], heard);
    }

    [Theory]
    [InlineData("signs out", true)]
    [InlineData("signs out", false)]
    [InlineData("is signed out by a sign-in elsewhere", true)]
    public void A_reply_to_an_order_of_a_player_who_has_signed_out_does_not_act_for_the_next_player(
        string how, bool isBeforeTheNext)
    {
        // The old player's reply carries 700 and the next player's 800, so the page that opens
        // tells whose reply was acted on.
        var late = Order.Replace("/1", "/700");
        OrderAmount("700");
        game.RunUntil(() => server.Heard(Buy) == 1);
        if (how == "signs out")
        {
            GS.Instance.Logout(0);
            game.RunUntil(() => game.Scene == SceneName.Login);
            if (isBeforeTheNext)
                server.Send(late);
        }
        else
        {
            // The reply comes in the moment between the push and the sign-out that it brings.
            server.Send($$$"""{"channel":"{{{PokerEvents.ReqForceLogout}}}","code":200,"data":{}}""");
            server.Send(late);
            while (!game.LogLines.Exists(line => line.Contains(Buy) && line.Contains("dropped")))
            {
                // Still the table scene, which proves that the reply was dropped before the
                // sign-out was carried out and not because the page had gone. The short frames
                // keep that moment from being skipped.
                Assert.Equal(SceneName.Poker, game.Scene);
                game.Step(0.01);
                Thread.Sleep(10);
            }
            game.RunUntil(() => game.Scene == SceneName.Login);
            Assert.Empty(game.Device.Bridge.WebViews);
        }

        // The next player signs in on the same connection and orders.
        GS.Instance.AUTH_TOKEN = Game.Token;
        GS.Instance.LoadScene(SceneName.Poker);
        game.RunUntil(() => game.Scene == SceneName.Poker);
        game.Open(ScreenType.AddCashScreen);
        game.RunUntil(() => game.CanTap("Pay"), within: 10);
        OrderAmount("800");
        game.RunUntil(() => server.Heard(Buy) == 2);
        // With no new connection to clear old requests away, the late reply has to be told from
        // the new one on the same socket.
        Assert.Equal(1, server.Connections);
        if (!isBeforeTheNext)
            server.Send(late);
        server.Send(Order.Replace("/1", "/800"));
        game.RunUntil(() => game.Device.Bridge.WebViews.Any(), within: 2);
        // Leaves time for a second, unwanted page to show before the list is compared.
        game.RunFor(1);

        Assert.Equal(["https://pay.example.com/800"], game.Device.Bridge.WebViews);
    }

    [Fact]
    public void A_reply_on_a_new_connection_is_not_taken_for_a_request_sent_on_the_one_it_replaced()
    {
        const string Channel = "test/echo";
        var heard = new List<string>();
        var (before, after) = (NewOwner(), NewOwner());
        // With its goodbye held back, the old connection has not yet reported its close when the
        // new one is in use, so the new request cannot rely on that report to clear the old turn.
        server.HoldsGoodbyes = true;
        before.RequestInOrder(Channel, null, reply => heard.Add("before"));
        game.RunUntil(() => server.Heard(Channel) == 1);

        // The old connection reports its close only once its goodbye has gone unanswered, seconds later.
        SocketHandler.Instance.Connect();
        // The second renewal shows that the server has taken up the new connection, so the reply
        // below is sent on it.
        game.RunUntil(() => Link.IsOpen && server.Heard(PokerEvents.RefreshToken) == 2);
        after.RequestInOrder(Channel, null, reply => heard.Add(reply.Message));
        game.RunUntil(() => server.Heard(Channel) == 2);
        server.Send($$"""{"channel":"{{Channel}}","code":200,"message":"after"}""");
        game.RunUntil(() => heard.Count > 0);

        Assert.Equal(["after"], heard);
    }

    /// <summary>
    /// Without a code a reply says neither yes nor no, so the player gets the same words as for
    /// silence, and the amount stays in the field for another try.
    /// </summary>
    [Theory]
    [InlineData("""{"channel":"transaction/buyChipsCashFree"}""")]
    [InlineData("""{"channel":"transaction/buyChipsCashFree","code":null,"message":"","data":{}}""")]
    public void An_order_answered_with_nothing_but_its_channel_tells_where_to_look(string reply)
    {
        OrderAmount("500");
        game.RunUntil(() => server.Heard(Buy) == 1);
        server.Send(reply);
        game.RunUntil(() => game.Dialog is not null);

        Assert.Equal((Unanswered, NoAnswerTo("₹500")), game.Dialog);
        game.Tap("OK");
        Assert.True(game.CanTap("Pay"));
        Assert.Equal("500", game.Typed("Amount"));
        Assert.Empty(game.Device.Bridge.WebViews);
    }

    [Fact]
    public void Pay_sends_one_order_until_its_reply_comes()
    {
        OrderAmount("500");
        // The presses come 10 s and 20 s after the order, while it is still held, and must not
        // send another.
        for (var press = 0; press < 2; press++)
        {
            game.RunFor(10);
            game.Tap("Pay");
        }
        game.RunFor(1);
        Assert.Equal(1, server.Heard(Buy));

        server.Send(Order);
        // A repeated reply finds no order waiting, so just one page opens.
        server.Send(Order);
        game.RunUntil(() => game.Device.Bridge.WebViews.Any());
        game.RunFor(1);
        Assert.Single(game.Device.Bridge.WebViews);
    }

    static string NoAnswerTo(string payment) =>
        $"Your payment of {payment} has had no answer from the server. It may still go through: look at your transaction "
        + "history before you try again.";

    Component NewOwner() => game.Engine.Root.Spawn(new Owner());

    /// <summary>
    /// Comes back straight after the tap, when the order may not have arrived; tests that send a
    /// reply first wait until the server has heard it.
    /// </summary>
    void OrderAmount(string amount)
    {
        game.Open(ScreenType.AddCashScreen);
        game.Type("Amount", amount);
        game.Tap("Pay");
    }

    // The network runs on the wall clock, so each frame leaves it a moment.
    sealed class Owner : Component;

    enum Behaviour
    {
        /// <summary>Reads every request and answers only the token renewal.</summary>
        Answer,

        /// <summary>Accepts each connection and closes it in good order straight away.</summary>
        CloseAtOnce,

        /// <summary>Accepts each connection and breaks it straight away.</summary>
        Reset,
    }

    /// <summary>
    /// The server side of the tests. Talk runs on the server's threads, once for each connection,
    /// while the test thread sends, closes and counts, so the state they share is concurrent,
    /// volatile or interlocked.
    /// </summary>
    sealed class Peer : IDisposable
    {
        const string Renewal = $$$"""
            {"channel":"{{{PokerEvents.RefreshToken}}}","code":200,"headers":{"authorization":"{{{Game.Token}}}"}}
            """;

        readonly LoopbackServer host;
        readonly ConcurrentQueue<string> heard = new();
        /// <summary>
        /// A WebSocket allows one send at a time, and a renewal from Talk can meet a Send from the
        /// test.
        /// </summary>
        readonly SemaphoreSlim sending = new(1);
        int connections;
        /// <summary>
        /// The newest connection accepted under Answer; ones that are closed or reset at once do
        /// not replace it.
        /// </summary>
        volatile WebSocket? current;

        public Peer() => host = new LoopbackServer(Talk);

        public volatile Behaviour Behaviour;

        /// <summary>Leaves the goodbye of a client unanswered, so that the client has to cut the connection itself.</summary>
        public volatile bool HoldsGoodbyes;

        public string Url => host.SocketUrl;

        public int Connections => Volatile.Read(ref connections);

        /// <summary>
        /// Counts over all connections since the start and looks for the compact spelling, without
        /// a space after the colon.
        /// </summary>
        public int Heard(string channel) => heard.Count(text => text.Contains($"\"channel\":\"{channel}\""));

        /// <summary>
        /// Waits until the frame is handed to the socket, not until the game has read it, so the
        /// game still has to be stepped. Task.Run keeps the awaits off the context of the thread
        /// that blocks here.
        /// </summary>
        public void Send(string text) => Task.Run(() => SendAsync(text)).Wait();

        /// <summary>
        /// Sends the goodbye without waiting for the client's. CloseAsync would also read from the
        /// socket, where Talk already has a receive pending.
        /// </summary>
        public void CloseCurrent() => Task.Run(() =>
            current!.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default)).Wait();

        public void Dispose() => host.Dispose();

        async Task SendAsync(string text)
        {
            await sending.WaitAsync();
            try
            {
                await current!.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
            }
            finally
            {
                sending.Release();
            }
        }

        async Task Talk(HttpContext context)
        {
            var socket = await context.WebSockets.AcceptWebSocketAsync();
            // Read once for each connection, so a change applies from the next one on.
            var behaviour = Behaviour;
            // Set before the count goes up: a test that sees the new number then sends on the new
            // socket.
            if (behaviour == Behaviour.Answer)
                current = socket;
            Interlocked.Increment(ref connections);
            switch (behaviour)
            {
                case Behaviour.CloseAtOnce:
                    await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);
                    return;
                case Behaviour.Reset:
                    // Breaks the connection without a closing handshake, which the client sees as
                    // an error and not as a close.
                    context.Abort();
                    return;
            }

            var buffer = new byte[64 << 10];
            while (true)
            {
                var part = await socket.ReceiveAsync(buffer, context.RequestAborted);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    // Returning would end the request and with it the connection; stalling keeps
                    // it open with the goodbye unanswered.
                    if (HoldsGoodbyes)
                        await LoopbackServer.Stall(context);
                    return;
                }
                var text = Encoding.UTF8.GetString(buffer, 0, part.Count);
                // Recorded before the renewal is answered, so a game that has its new token has
                // already been counted.
                heard.Enqueue(text);
                if (text.Contains($"\"channel\":\"{PokerEvents.RefreshToken}\""))
                    await SendAsync(Renewal);
            }
        }
    }
}

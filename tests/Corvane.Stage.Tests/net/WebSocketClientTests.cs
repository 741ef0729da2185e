/*
 * Checks WebSocketClient against loopback servers: the order of its events, its sends, its limits
 * and its timeouts. Each test creates a Peer, which installs a main-thread pump, records the
 * client's events and opens the connection at once. Events are expected only while the test pumps
 * through Await, AwaitAsTimePasses or Main, so the lines before that run with nothing delivered
 * yet. Tests of latency and timeouts pass a fake clock and advance it themselves.
 */
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Stage.Tests;

public class WebSocketClientTests
{
    [Fact]
    public void Sends_arrive_whole_and_in_order_between_pings_and_those_made_before_the_open_are_dropped()
    {
        using var server = LoopbackServer.ForSocket(Echo);
        using var peer = new Peer(server.SocketUrl, TimeProvider.System, pingMs: 1);
        // Lengths grow to 29,850 three-byte characters, about 90 KB, and the leading index makes a
        // swapped or missing text show up.
        var texts = Enumerable.Range(0, 200).Select(i => $"{i} {new string('₹', i * 150)}").ToList();

        // Opening has begun, but its event cannot arrive before the pump runs, so this text is
        // dropped and must not be echoed.
        peer.Socket.Send("too early");
        peer.Await("opened");
        texts.ForEach(peer.Socket.Send);
        peer.Await(texts[^1]);
        peer.Socket.Close();
        // IsOpen turns false within Close itself, before the closed event arrives.
        Assert.False(peer.Socket.IsOpen);
        peer.Await("closed");

        Assert.Equal(["opened", .. texts, "closed"], peer.Events);
    }

    [Fact]
    public void What_was_sent_before_a_close_still_reaches_the_server()
    {
        var heard = new TaskCompletionSource<string?>();
        // The server hands over what it heard through a task, because the client is already
        // closing and can no longer be asked.
        using var server = LoopbackServer.ForSocket(async (socket, _) => heard.SetResult(await Read(socket)));
        using var peer = new Peer(server.SocketUrl);

        peer.Await("opened");
        peer.Socket.Send("last words");
        peer.Socket.Close();

        Assert.Equal("last words", peer.Main.Finish(heard.Task));
    }

    [Fact]
    public void A_handler_that_throws_and_a_binary_message_stop_nothing()
    {
        using var server = LoopbackServer.ForSocket(async (socket, _) =>
        {
            await Write(socket, "first");
            await socket.SendAsync(new byte[] { 1, 2 }, WebSocketMessageType.Binary, true, default);
            await Write(socket, "second");
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);
        });
        using var peer = new Peer(server.SocketUrl);
        // Added after the Peer's own handler, so each text is recorded before this one throws. The
        // second text then proves that receiving went on.
        peer.Socket.MessageReceived += _ => throw new InvalidOperationException();

        peer.Await("closed");

        Assert.Equal(["opened", "first", "second", "closed"], peer.Events);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("enormous")]
    [InlineData("not UTF-8")]
    public void A_broken_connection_fails(string fault)
    {
        using var server = LoopbackServer.ForSocket(async (socket, context) =>
        {
            // Waiting for "go" puts the fault after the opening, so the events must be "opened"
            // and then "failed".
            await Read(socket);
            if (fault == "cut")
                context.Abort();
            else if (fault == "enormous")
                await Write(socket, new string('x', WebSocketClient.MaxMessageBytes + 1));
            else
                await socket.SendAsync(new byte[] { 0xC3, 0x28 }, WebSocketMessageType.Text, true, default);
            // Keeps the server from closing by itself, so in the last two cases the failure has to
            // come from the client's own checks.
            await LoopbackServer.Stall(context);
        });
        using var peer = new Peer(server.SocketUrl);

        peer.Await("opened");
        peer.Socket.Send("go");
        peer.Await("failed");

        Assert.Equal(["opened", "failed"], peer.Events);
        Assert.False(peer.Socket.IsOpen);
    }

    [Theory]
    [InlineData("ws://127.0.0.1:1/ws")]
    [InlineData("ws://")]
    [InlineData("file:///etc/passwd")]
    public void An_address_that_cannot_be_opened_fails_later_and_not_inside_the_call(string address)
    {
        using var peer = new Peer(address);

        // The constructor has already called Open without an exception, and the failure still
        // waits for the pump.
        Assert.Empty(peer.Events);
        peer.Await("failed");
    }

    [Fact]
    public void An_untrusted_certificate_is_refused()
    {
        using var server = LoopbackServer.ForSocket(Echo, selfSigned: true);
        using var peer = new Peer(server.SocketUrl);

        peer.Await("failed");

        Assert.Equal(["failed"], peer.Events);
        Assert.Contains("certificate", peer.Failure);
    }

    [Fact]
    public void Latency_is_the_time_from_a_ping_to_its_answer()
    {
        // Holds back the server's reading, and with it any answer, until the clock has moved.
        var mayAnswer = new TaskCompletionSource();
        using var server = LoopbackServer.ForSocket(async (socket, context) =>
        {
            await mayAnswer.Task;
            await Echo(socket, context);
        });
        var clock = new FakeTimeProvider();
        using var peer = new Peer(server.SocketUrl, clock, pingMs: 1000);

        peer.Await("opened");
        // Fake time moves only here, so the latency must be exactly 240, and 240 ms is too short
        // for a second ping period to pass.
        clock.Advance(TimeSpan.FromMilliseconds(240));
        mayAnswer.SetResult();
        peer.Main.Until(() => peer.Socket.Latency != 0);

        Assert.Equal(240, peer.Socket.Latency);
    }

    [Fact]
    public void Silence_for_ten_seconds_beyond_the_ping_period_fails_and_any_message_starts_the_count_again()
    {
        var accepted = new TaskCompletionSource<WebSocket>();
        using var server = LoopbackServer.ForSocket((socket, context) =>
        {
            accepted.SetResult(socket);
            return LoopbackServer.Stall(context);
        });
        var clock = new FakeTimeProvider();
        using var peer = new Peer(server.SocketUrl, clock, pingMs: 1000);
        peer.Await("opened");

        foreach (var text in new[] { "one", "two" })
        {
            // The limit is 1 s of ping period plus 10 s, so 10.9 s stays just below it. Two rounds
            // make 21.8 s, which the connection survives only if each message restarts the count.
            clock.Advance(TimeSpan.FromSeconds(10.9));
            Write(peer.Main.Finish(accepted.Task), text).Forget();
            peer.Await(text);
        }

        peer.AwaitAsTimePasses("failed", clock);
        Assert.Equal(["opened", "one", "two", "failed"], peer.Events);
    }

    [Theory]
    [InlineData(false, "failed")]
    [InlineData(true, "closed")]
    public void A_server_that_never_finishes_the_handshake_is_given_up(bool close, string ending)
    {
        // The server takes the request but never answers the upgrade, so only passing time can end
        // the attempt. Close during that wait must lead to "closed" and not to "failed".
        using var server = new LoopbackServer(LoopbackServer.Stall);
        var clock = new FakeTimeProvider();
        using var peer = new Peer(server.SocketUrl, clock);

        if (close)
            peer.Socket.Close();
        peer.AwaitAsTimePasses(ending, clock);

        Assert.Equal([ending], peer.Events);
    }

    static async Task Echo(WebSocket socket, HttpContext context)
    {
        // Read gives null for a close message, which ends the loop; the server then sends its own
        // close to complete the handshake.
        while (await Read(socket) is { } text)
            await Write(socket, text);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }

    static Task Write(WebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

    static async Task<string?> Read(WebSocket socket)
    {
        // Holds 131,072 bytes, enough for the largest echoed text of 89,554.
        var buffer = new byte[128 << 10];
        for (var length = 0; ;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), default);
            // A message can arrive in several parts, so each is written behind the last until the
            // end is marked.
            length += part.Count;
            if (part.EndOfMessage)
                return part.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, length);
        }
    }

    /// <summary>A client that has been asked to open, and a record of its events.</summary>
    sealed class Peer : IDisposable
    {
        public Peer(string address, TimeProvider? clock = null, int pingMs = 0)
        {
            // Property initializers run before this body, so the pump is already the current
            // context when the client is created and opened.
            Socket = new WebSocketClient(address, clock) { PingPeriod = TimeSpan.FromMilliseconds(pingMs) };
            Socket.Opened += () => Events.Add("opened");
            Socket.MessageReceived += Events.Add;
            Socket.Closed += () => Events.Add("closed");
            Socket.Failed += failure =>
            {
                Failure = failure;
                Events.Add("failed");
            };
            // Opening comes last, when all handlers are attached, so that no event is missed.
            Socket.Open();
        }

        public MainThreadPump Main { get; } = new();

        public WebSocketClient Socket { get; }

        public List<string> Events { get; } = [];

        public string Failure { get; private set; } = "";

        public void Await(string happening) => Main.Until(() => Events.Contains(happening));

        public void AwaitAsTimePasses(string happening, FakeTimeProvider clock) => Main.Until(() =>
        {
            // Time moves in steps of one second between pumped callbacks, so timers that start
            // along the way also get their turn.
            clock.Advance(TimeSpan.FromSeconds(1));
            return Events.Contains(happening);
        });

        public void Dispose()
        {
            // The client is closed while the pump is still the current context; only then is the
            // earlier one restored.
            Socket.Close();
            Main.Dispose();
        }
    }
}
